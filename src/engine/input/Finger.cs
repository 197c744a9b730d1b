namespace Brimdash.Engine.Input;

/// <summary>The one finger on the screen. Positions are pixels from the screen's top left, and may lie outside it.</summary>
public static class Finger
{
    private static readonly Queue<(Vector2 Position, bool? IsDown)> Reports = [];
    private static float reportedWheel;

    public static bool IsDown { get; private set; }

    /// <summary>Whether it landed in this frame.</summary>
    public static bool Landed { get; private set; }

    /// <summary>Whether it lifted in this frame.</summary>
    public static bool Lifted { get; private set; }

    public static Vector2 Position { get; private set; }

    /// <summary>How far it slid since the previous frame; nothing in the frame it lands.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>Notches of the mouse wheel in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    public static void ReportPress(Vector2 position) => Reports.Enqueue((position, true));

    public static void ReportMove(Vector2 position) => Reports.Enqueue((position, null));

    public static void ReportRelease(Vector2 position) => Reports.Enqueue((position, false));

    public static void ReportWheel(float notches) => reportedWheel += notches;

    /// <summary>Takes at most one press or release a frame, so that the game sees both halves of an instant click.</summary>
    internal static void BeginFrame()
    {
        var (before, wasDown) = (Position, IsDown);
        while (IsDown == wasDown && Reports.TryDequeue(out var report))
        {
            Position = report.Position;
            IsDown = report.IsDown ?? IsDown;
        }

        (Landed, Lifted) = (IsDown && !wasDown, wasDown && !IsDown);
        Movement = wasDown ? Position - before : Vector2.Zero;
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
