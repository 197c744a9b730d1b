using System.Runtime.InteropServices;
using Brimdash.Desktop.Window;
using Brimdash.Game;
using Brimdash.Studio;

namespace Brimdash.Desktop.Startup;

/// <summary>
/// Everything around one run of the game, whichever host runs it: the data folder, the server, the log on standard
/// error, and the signals that ask it to quit.
/// </summary>
public sealed class Launch : IDisposable
{
    private readonly LaunchOptions options;
    private readonly IDisposable? folderLock;
    private readonly PosixSignalRegistration[] signals;
    private Task<StudioServer?>? studio;

    private Launch(LaunchOptions options)
    {
        this.options = options;
        folderLock = DataFolderLock.Take(options.DataFolder);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        Log.Written += Print;
        AppDomain.CurrentDomain.UnhandledException += LogFatal;
    }

    /// <summary>
    /// Runs <paramref name="play"/>, which opens a host, disposes of it and gives the exit status. A game that cannot
    /// start says why in one line, and the status is 1.
    /// </summary>
    public static int Run(LaunchOptions options, Func<Launch, int> play)
    {
        NativeHeap.Tune();
        if (options.Clock is not VirtualClock) HeadStart.Begin();
        try
        {
            using var launch = new Launch(options);
            return play(launch);
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>Starts the game in a window.</summary>
    /// <param name="isUncapped">Whether frames follow each other as fast as they can, for measuring them.</param>
    public WindowHost OpenWindow(bool isUncapped = false) => new(Prepare(new DesktopSystem()), isUncapped);

    /// <summary>Starts the game without a window. The clock must be a virtual one.</summary>
    public HeadlessHost OpenHeadless() => new(Prepare(new HeadlessSystem()));

    public void Dispose()
    {
        studio?.Result?.DisposeAsync().AsTask().Wait();
        AppDomain.CurrentDomain.UnhandledException -= LogFatal;
        Log.Written -= Print;
        foreach (var signal in signals) signal.Dispose();
        folderLock?.Dispose();
    }

    private static void Print(LogEntry entry) => Console.Error.WriteLine(entry);

    /// <summary>The crash logger listens to the log, so this is how an exception that ends the process is queued.</summary>
    private static void LogFatal(object sender, UnhandledExceptionEventArgs fatal)
    {
        if (fatal.ExceptionObject is Exception exception) Log.Uncaught(exception);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a game that did not heed the first.
        context.Cancel = !App.WantsToQuit;
        App.Quit();
    });

    private static async Task<StudioServer?> StartStudio(RuntimeOptions game)
    {
        try
        {
            return await StudioServer.StartAsync(new StudioOptions
            {
                DataFolder = Path.Combine(game.DataFolder, "studio"),
                ContentFolder = game.ContentFolder,
                Clock = game.Clock,
            });
        }
        catch (Exception exception)
        {
            // The game is whole without a server, whatever kept this one from starting.
            var message = $"Playing offline, because the built-in server could not start: {exception.Message}";
            MainThread.Post(() => Log.Warning(message));
            return null;
        }
    }

    private RuntimeOptions Prepare(ISystemServices system)
    {
        var game = GameStart.Describe(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            System = system,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            Clock = options.Clock,
            Locale = options.Locale,
        });
        if (options is { IsOffline: false, Server: null }) studio = Task.Run(() => StartStudio(game));
        Network.Origin = studio is null ? Task.FromResult(options.Server) : Task.Run(async () => (await studio)?.Origin);
        return game;
    }
}
