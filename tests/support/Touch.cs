namespace Brimdash.TestSupport;

/// <summary>Works a sandboxed engine's canvas with the finger, as a player would.</summary>
public static class Touch
{
    extension(TestEngine engine)
    {
        /// <summary>Taps the visible control with that object name or text, and fails if it is absent or covered.</summary>
        public void Tap(string nameOrText) => engine.Tap(CanvasQuery.TapPoint(
            CanvasQuery.Find(nameOrText).FirstOrDefault(CanvasQuery.IsReachable)
            ?? throw new InvalidOperationException($"No '{nameOrText}' can be reached.")));

        public void Tap(Vector2 point) => engine.Drag(point, point, frames: 0);

        /// <summary>Presses, slides evenly, rests, and lifts. Points are screen pixels.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
        {
            Finger.ReportPress(from);
            engine.Frames();
            for (var i = 1; i <= frames; i++)
            {
                Finger.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
                engine.Frames();
            }

            engine.Frames(restFrames);
            Finger.ReportRelease(to);
            engine.Frames();
        }

        public void Press(Key key)
        {
            Keys.Report(key, isDown: true);
            Keys.Report(key, isDown: false);
            engine.Frames(2);
        }
    }
}
