namespace Brimdash.Engine.Input;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Back,
    Space,
    Enter,
    Backspace,
}

/// <summary>The keys, and the text typed with them.</summary>
public static class Keys
{
    private static readonly Queue<(Key Key, bool IsDown, string? Text)> Reports = [];
    private static int held;
    private static int pressed;
    private static int released;
    private static int taken;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>Whether it went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Like <see cref="WasPressed"/>, but nobody who asks later sees the press, or its release.</summary>
    public static bool TakePress(Key key)
    {
        var wasPressed = WasPressed(key);
        if (wasPressed) (pressed, taken) = (pressed & ~Bit(key), taken | Bit(key));
        return wasPressed;
    }

    public static void Report(Key key, bool isDown) => Reports.Enqueue((key, isDown, null));

    public static void ReportText(string text) => Reports.Enqueue((default, false, text));

    /// <summary>Stops at the first press, so that presses and typed text reach the game in their order.</summary>
    internal static void BeginFrame()
    {
        (pressed, released, Typed) = (0, 0, "");
        while (pressed == 0 && Reports.TryPeek(out var report) && !(report.IsDown && Typed.Length > 0))
        {
            Reports.Dequeue();
            var bit = Bit(report.Key);
            if (report.Text is not null) Typed += report.Text;
            else if (report.IsDown) (held, pressed) = (held | bit, bit);
            else (held, released, taken) = (held & ~bit, released | (bit & ~taken), taken & ~bit);
        }
    }

    private static int Bit(Key key) => 1 << (int)key;
}
