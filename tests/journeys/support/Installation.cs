namespace Brimdash.Journeys.Tests.Support;

/// <summary>One player's copy of the game: a data folder that starts empty and lasts over any number of starts.</summary>
public sealed class Installation : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>The moment of the next start. At first it is a morning outside every special event.</summary>
    public DateTimeOffset Clock { get; set; } = new(2026, 2, 10, 9, 0, 0, TimeSpan.Zero);

    public string DataFolder => folder.Path;

    /// <summary>A command that the game is started through, such as one that limits its rights.</summary>
    public string[] Launcher { get; set; } = [];

    /// <summary>Starts the game, with further options of the pilot's such as "--server", "none".</summary>
    public RunningGame Start(params string[] options) =>
        new(["--data", DataFolder, "--clock", Clock.ToString("O"), .. options], Launcher);

    public void Dispose() => folder.Dispose();
}
