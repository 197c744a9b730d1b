namespace Brimdash.Game.Tests.UI;

/// <summary>The whole game in a sandbox, and short cuts to the ends of a run.</summary>
internal static class FlowRig
{
    public static GameState State => GameManager.Instance.CurrentGameState;

    public static int Gems => GameCurrencyManager.Instance.CurrencyAmount;

    /// <summary>The save that a new start would find if the game were killed now.</summary>
    public static SaveData OnDisk =>
        new(FileHelper.LoadFile(Paths.DocumentsDirectory, SaveDataHelper.FileName, decrypt: true));

    extension(TestEngine engine)
    {
        /// <summary>Runs until the loading screen has gone.</summary>
        /// <param name="prepare">Runs once the framework is there, before the first scene.</param>
        public void StartGame(Action? prepare = null)
        {
            var game = GameStart.Describe(new RuntimeOptions { DataFolder = App.DataFolder, System = engine.System });
            foreach (var hook in game.LoadHooks) hook();
            prepare?.Invoke();
            SceneDirector.Load(game.FirstScene!);
            engine.Until(() => UIManager.instance.Exists());
            engine.Seconds(1);
        }

        /// <summary>Starts a level and runs that many metres of it, with the finger still down at the end.</summary>
        public void RunLevel(float metres = 1)
        {
            engine.Tap("Play");
            Finger.ReportPress(Screen.Size / 2);
            engine.Until(() => Gameplay.Runner.PlayerController.currentPosition >= metres);
        }

        public void Crash()
        {
            PubSub.Publish<PlayerDeathEvent>();
            Finger.ReportRelease(Screen.Size / 2);
            engine.Seconds(0.9);
        }

        /// <summary>Wins a level without a commercial break, and waits for the results.</summary>
        public void Win()
        {
            IapManager.Instance.IsPremium = true;
            engine.RunLevel();
            GameManager.Instance.CurrentGameState = GameState.GameComplete;
            Finger.ReportRelease(Screen.Size / 2);
            engine.Seconds(0.5);
        }

        /// <summary>Runs until the main scene has been loaded again and has settled.</summary>
        public void AwaitReload()
        {
            var root = UIManager.instance;
            engine.Until(() => UIManager.instance != root, seconds: 5);
            engine.Seconds(0.5);
        }
    }

    public static bool Shows(string control) => CanvasQuery.Find(control).Count > 0;
}
