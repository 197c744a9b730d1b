namespace Brimdash.Pilot;

/// <summary>
/// Does what a player's hand can and nothing else, running frames meanwhile. Places are fractions of the screen from
/// its top left.
/// </summary>
public sealed class Hand(IHost host)
{
    /// <summary>How long a tap waits for a control that is still popping in.</summary>
    private const int GlanceFrames = 30;

    private Vector2 place;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && !App.WantsToQuit; i++) host.Frame();
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Time.Step));

    public void Press(Vector2 at) => Touch(Finger.ReportPress, at);

    public void Move(Vector2 to) => Touch(Finger.ReportMove, to);

    public void Release() => Touch(Finger.ReportRelease, place);

    /// <summary>Taps the visible control with that object name or text.</summary>
    public void Tap(string nameOrText)
    {
        for (var waited = 0; waited < GlanceFrames; waited++)
        {
            if (CanvasQuery.Find(nameOrText).FirstOrDefault(CanTap) is { } control)
            {
                Tap(control);
                return;
            }

            Frames();
        }

        throw new PilotException(CanvasQuery.Find(nameOrText) switch
        {
            [] => "No such control is on the screen.",
            [{ Answers: false }, ..] => "The control is disabled.",
            [var covered, ..] => $"The control is covered by '{CanvasQuery.HitAt(CanvasQuery.TapPoint(covered))}'.",
        });
    }

    public void Tap(Control control)
    {
        if (Finger.IsDown) Release();
        Press(CanvasQuery.TapPoint(control) / Screen.Size);
        Release();
        Frames(2);
    }

    public void Type(string text)
    {
        Keys.ReportText(text);
        Frames(2);
    }

    public void Strike(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Keys.Report(key, isDown: true);
            Frames();
            Keys.Report(key, isDown: false);
            Frames(2);
        }
    }

    public void SetFocus(bool hasFocus)
    {
        App.WindowHasFocus = hasFocus;
        Frames();
    }

    /// <summary>Without the hold, frames go on while the server takes its time, as they do for a person.</summary>
    public void HoldClockForAnswers(bool holds)
    {
        if (host is not HeadlessHost headless) throw new PilotException("With --window the clock is always held.");
        headless.Patience = holds ? HeadlessHost.UsualPatience : TimeSpan.Zero;
    }

    public static bool CanTap(Control control) => control.Answers && CanvasQuery.IsReachable(control);

    private void Touch(Action<Vector2> report, Vector2 at)
    {
        place = at;
        report(at * Screen.Size);
        Frames();
    }
}
