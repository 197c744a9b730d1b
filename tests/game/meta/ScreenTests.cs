using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Scenes;
using Brimdash.Game.Tests.Services;

namespace Brimdash.Game.Tests.Meta;

/// <summary>The screens in the real main scene, over tables that the shipped game does not have.</summary>
public class ScreenTests
{
    private static SceneObject Model => SceneObject.Find("Model Preview")!.Children[0].Children.Single();

    /// <summary>The skin on the popup that announces a won one, if that is up.</summary>
    private static int? Announced => UIManager.instance.Object.GetBelow<UnlockPopup>()?.currentItem?.FlightPkId;

    // The offer and the store renew the preview at each showing; a popup over the store borrows it too.
    [Theory]
    [InlineData("Offer Close Offer Close Offer", 300)]
    [InlineData("Store Back Store Random Close Store", 200)]
    public void A_drag_turns_the_model_once_however_often_the_preview_was_renewed(string taps, float height) =>
        Sandbox.Run(engine =>
        {
            OpenMenu(engine, Shop.Skin(1), Shop.Skin(2));
            GameCurrencyManager.Instance.CurrencyAmount = 1000;
            var targets = new List<RenderTarget>();
            foreach (var button in taps.Split(' '))
            {
                Tap(engine, button);
                var target = Camera.All.Single(camera => camera.Sees == Layers.Preview).Target!;
                if (!targets.Contains(target)) targets.Add(target);
            }

            var onTheModel = new Vector2(270, height);
            engine.Drag(onTheModel, onTheModel + new Vector2(30, 0), frames: 1);

            Assert.Equal(-30, Model.Transform.LocalAngles.Y, 0.01f);
            Assert.Equal([.. targets.SkipLast(1).Select(_ => true), false], targets.Select(target => target.IsReleased));
        });

    [Fact]
    public void A_store_with_one_tab_sells_out_without_a_popup() => Sandbox.Run(engine =>
    {
        ServicesRig.Configure("EnableFeatures", "useCustomizationUnlockPopup", 0);
        ServicesRig.Configure("EnableFeatures", "isUsingCategoryCost", 1);
        OpenMenu(engine, Shop.Skin(1, CategoryType.Vehicle));
        var wallet = GameCurrencyManager.Instance;
        wallet.CurrencyAmount = 3000;
        Tap(engine, "Store");
        engine.Drag(new Vector2(450, 700), new Vector2(50, 700));
        Assert.Empty(CanvasQuery.Find("Balls"));

        Tap(engine, "Random");
        Assert.Equal(3000, wallet.CurrencyAmount);
        Tap(engine, "Buy");
        Tap(engine, "Use");

        Assert.Equal((500, 1), (wallet.CurrencyAmount, PlayerController.instance.GetNowSkin()!.FlightPkId));
        Assert.Contains("1/1", CanvasQuery.Texts());
        Assert.Empty(CanvasQuery.Find("Random"));
    });

    // Item 2 has a row but no asset.
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 2 }, 0)]
    [InlineData(new[] { 2, 1 }, 1)]
    public void The_event_screen_has_a_page_for_each_reward_that_exists(int[] rewards, int pages) => Sandbox.Run(engine =>
    {
        Shop.SyncTime(engine);
        OpenMenu(engine, Shop.Skin(1));
        Shop.Table("Items", Shop.Skin(1), Shop.Skin(2));
        Shop.Table("SpecialEvent", "0;startTime=2026-3-1-0;endTime=2026-3-10-10");
        Shop.Table("SpecialEventQuest", [.. rewards.Select((id, row) => $"{row};rewardId={id};questValue=0")]);

        UIManager.instance.Object.GetBelow<MainMenuController>()!.OnClickEventButton();
        engine.Drag(new Vector2(450, 500), new Vector2(50, 500));
        engine.Seconds(1);

        Assert.Equal(pages, CanvasQuery.Find("Page 1").Count + CanvasQuery.Find("Page 2").Count);
        if (pages == 0) return;
        engine.Clock.Advance(TimeSpan.FromHours(1));
        engine.Seconds(1);
        Assert.Contains("--:--:--", CanvasQuery.Texts());
        Assert.False(CanvasQuery.Find("Event play").Single().Usable);
    });

    [Fact]
    public void A_run_with_a_revive_does_not_count_towards_a_quest_that_forbids_one() => Sandbox.Run(engine =>
    {
        Shop.SyncTime(engine);
        Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=2;questValue=5,-1");
        OpenMenu(engine, Shop.Skin(1));
        GameManager.Instance.CurrentGameType = GameType.Infinite;

        EventManager.Instance.CheckEventQuest();
        typeof(UIManager).GetProperty(nameof(UIManager.isReviveChanceUsed))!.SetValue(UIManager.instance, true);
        EventManager.Instance.CheckEventQuest();

        Assert.Equal(1, EventManager.Instance.GetCurrentQuestProgress());
    });

    /// <summary>The screens of a run's end can stay a while, and a game killed on them keeps what the run won.</summary>
    [Fact]
    public void A_quest_that_a_run_wins_is_written_as_the_run_ends() => Sandbox.Run(engine =>
    {
        Shop.SyncTime(engine);
        Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=1");
        OpenMenu(engine, Shop.Skin(1));
        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(true);
        engine.Frames();
        ScoreManager.Instance.Score = 50;
        GameManager.Instance.CurrentGameState = GameState.GameFail;
        engine.Frames(2);

        var onDisk = UI.FlowRig.OnDisk;
        Assert.Equal((1, 1), (onDisk.GetInt("UnlockedKey1"), onDisk.GetInt("HasFinishedDailyEvent")));
        Assert.Equal(GameState.GameFail, GameManager.Instance.CurrentGameState);
    });

    /// <summary>
    /// The game may be killed before the popup of a won skin has come, or with it up. The next start shows it once the
    /// notifications offer of the second start is answered, and the start after does not show it again.
    /// </summary>
    [Fact]
    public void A_won_skin_waits_in_the_save_for_its_popup_and_is_announced_once()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            PlayTheQuestsOneRun(engine);
            GameManager.Instance.CurrentGameState = GameState.GameFail;
            engine.Frames(2);
            Assert.Null(Announced);
        });

        List<(bool, int?)> starts = [];
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(setup, engine =>
            {
                OpenMenu(engine, Shop.Skin(1));
                var isOffered = UI.FlowRig.Shows("Later");
                if (isOffered) Assert.Null(Announced);
                if (isOffered) Tap(engine, "Later");
                starts.Add((isOffered, Announced));
            });
        }

        Assert.Equal([(true, 1), (false, null)], starts);
    }

    /// <summary>
    /// A run that a killed game kept counts towards its quest only once the server has told the time, which may be long
    /// after the menu came up.
    /// </summary>
    [Fact]
    public void A_kept_run_that_finishes_its_quest_after_the_menu_is_up_shows_the_skin_at_once()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            PlayTheQuestsOneRun(engine);
            UnrecordedRun.Keep();
            engine.Frames(2);
        });

        Sandbox.Run(setup, engine =>
        {
            Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=1");
            OpenMenu(engine, Shop.Skin(1));
            Tap(engine, "Later");
            Assert.Equal((true, null), (UI.FlowRig.Shows("Play"), Announced));

            Shop.SyncTime(engine);
            engine.Seconds(0.5);
            Assert.Equal(1, Announced);
        });
    }

    /// <summary>The store has a popup of its own for the quest's skin, and the menu that comes back must not add one.</summary>
    [Fact]
    public void A_quest_skin_bought_in_the_store_is_announced_by_the_store_alone() => Sandbox.Run(engine =>
    {
        Shop.SyncTime(engine);
        Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=1000");
        OpenMenu(engine, Shop.Skin(1));
        GameCurrencyManager.Instance.CurrencyAmount = 1000;
        Tap(engine, "Store");
        Tap(engine, "Buy");
        Assert.Single(UIManager.instance.Object.AllBelow<UnlockPopup>());

        Tap(engine, "Use");
        Assert.Equal((true, null), (UI.FlowRig.Shows("Play"), Announced));
        Assert.Equal(1, PlayerController.instance.GetNowSkin()!.FlightPkId);
    });

    [Fact]
    public void A_skin_that_is_only_shown_off_stays_locked() => Sandbox.Run(engine =>
    {
        OpenMenu(engine, Shop.Skin(1, CategoryType.Animal, "ReferenceName=Rex"));

        UnlockPopupTemplate.Showing.Copy(UIManager.instance).ApplyCurrentItem(ItemManager.Instance.GetItem(1)!);
        engine.Seconds(0.5);

        Assert.Superset(new HashSet<string> { "Rex", "rare" }, CanvasQuery.Texts().ToHashSet());
        Tap(engine, "Close");
        Assert.False(ItemManager.Instance.IsItemUnlocked(1));
    });

    // A table may give a skin a category that has no tab, and the store's first purchase may be that skin.
    [Fact]
    public void A_skin_without_a_tab_leaves_the_store_on_a_page_that_has_one() => Sandbox.Run(engine =>
    {
        OpenMenu(engine, Shop.Skin(StoreTutorial.SkinId, CategoryType.ProfilePicture), Shop.Skin(2));
        LevelManager.Instance.DebugSetLevel(4);
        Tap(engine, "Store");
        var tab = CanvasQuery.TapPoint(CanvasQuery.Find("Balls").Single());
        engine.Drag(tab, tab + new Vector2(-120, 0));
        engine.Seconds(0.5);

        Assert.True(((KitTab)CanvasQuery.Find("Balls").Single()).IsChosen);
    });

    /// <summary>Starts the one infinite run that the daily quest asks for, and scores enough in it.</summary>
    private static void PlayTheQuestsOneRun(TestEngine engine)
    {
        Shop.SyncTime(engine);
        Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=1");
        OpenMenu(engine, Shop.Skin(1));
        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(true);
        engine.Frames();
        ScoreManager.Instance.Score = 50;
    }

    private static void OpenMenu(TestEngine engine, params string[] skins)
    {
        engine.StartFramework();
        GlobalManager.Initialize();
        Shop.Stock(engine, skins);
        GameScenes.Register();
        SceneDirector.Load(GameScenes.Boot);
        engine.Seconds(1);
    }

    private static void Tap(TestEngine engine, string name)
    {
        engine.Tap(name);
        engine.Seconds(0.5);
    }
}
