using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Runs;

/// <summary>Runs on small hand-made levels, and ways to watch them.</summary>
internal static class RunRig
{
    public static PlayerController Runner => PlayerController.instance;

    public static List<GateController> Gates => OnTrack<GateController>();

    extension(TestEngine engine)
    {
        /// <summary>Starts the game with a first level of these commands, and puts the finger down on it.</summary>
        public void RunCourse(string[] commands, Action? prepare = null)
        {
            engine.StartGame(() =>
            {
                DefineLevel(id: 0, $"level=1;formatType=0;value=[{string.Join(',', commands)}];");
                prepare?.Invoke();
            });
            engine.RunLevel(metres: 0.1f);
        }

        public void RunTo(float z) => engine.Until(() => PlayerController.currentPosition >= z || !Runner.isAlive);

        /// <summary>Moves the finger to a fraction of the screen's width, and lets the runner settle.</summary>
        public void SlideTo(float x)
        {
            Finger.ReportMove(new Vector2(x, 0.5f) * Screen.Size);
            engine.Seconds(0.6);
        }
    }

    public static string Speed(float speed) => $$"""{"type":"0","speed":"{{speed}}"}""";

    public static string Gate(float after, float at = 0.5f, float speed = 0) =>
        FormattableString.Invariant($$"""{"type":"1","distance":"{{after}}","horizontal":"{{at}}","speed":"{{speed}}"}""");

    public static string Crystal(float after, float at = 0.5f) =>
        FormattableString.Invariant($$"""{"type":"2","distance":"{{after}}","horizontal":"{{at}}"}""");

    public static string Space(int metres) => $$"""{"type":"3","distance":"{{metres}}"}""";

    public static void DefineLevel(int id, string columns) =>
        GlobalContext.Flight.GetFlightTableData("PremadeLevel")!.AddData($"pk_id={id};{columns}");

    /// <summary>The pooled things of a kind that are switched on, nearest first.</summary>
    public static List<T> OnTrack<T>() where T : Component =>
    [
        .. PoolingManager.Instance.pooledObjectsParent.AllBelow<T>()
            .Where(thing => thing.Object.IsLive)
            .OrderBy(thing => thing.Transform.Position.Z),
    ];

    /// <summary>The scaled times at which a record is published from now on.</summary>
    public static List<double> Heard<T>() where T : IEmptyEvent
    {
        List<double> times = [];
        PubSub.RegisterListener<T>(() => times.Add(Time.Elapsed), false);
        return times;
    }
}
