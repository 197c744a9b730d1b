using Brimdash.Game.Tests.Services;

namespace Brimdash.Game.Tests.Meta.Credits;

/// <summary>
/// The studio counts a credit as claimed once it has sent it, so it is asked for only when its grant could be kept.
/// </summary>
public class CreditFetchTests
{
    private const string CreditsPath = "/platform/getCredits";

    /// <summary>
    /// A file in the data folder's way stops every write, even the superuser's; a folder where one file belongs stops
    /// that file's alone.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("the folder", 0)]
    [InlineData(SaveDataHelper.FileName, 0)]
    [InlineData(Preferences.FileName, 0)]
    public void Credits_are_asked_for_once_and_only_when_a_write_has_gone_through(string blocked, int callsAtFirst)
    {
        using var folder = new TempFolder();
        var obstacle = folder[blocked is "nothing" or "the folder" ? "obstacle" : "data/" + blocked];
        if (blocked == "the folder") File.WriteAllText(obstacle, "");
        else Directory.CreateDirectory(obstacle);
        var data = blocked == "the folder" ? Path.Combine(obstacle, "data") : folder["data"];

        Sandbox.Run(new TestSetup { DataFolder = data }, engine =>
        {
            using var server = StartManager(engine);
            SaveSome(engine);
            Assert.Equal(callsAtFirst, server.CallsTo(CreditsPath).Count);

            if (blocked == "the folder") File.Delete(obstacle);
            else Directory.Delete(obstacle);
            SaveSome(engine);
            SaveSome(engine);
            Assert.Single(server.CallsTo(CreditsPath));
        });
    }

    /// <summary>A gift's alert would stop the run, so one that waited comes after it.</summary>
    [Fact]
    public void Credits_that_waited_for_the_storage_are_not_asked_for_during_a_run()
    {
        using var folder = new TempFolder();
        var obstacle = Obstacle(folder);
        Sandbox.Run(new TestSetup { DataFolder = Path.Combine(obstacle, "data") }, engine =>
        {
            using var server = StartManager(engine);
            GameManager.Instance.CurrentGameState = GameState.Game;
            File.Delete(obstacle);
            SaveSome(engine);
            Assert.Empty(server.CallsTo(CreditsPath));

            GameManager.Instance.CurrentGameState = GameState.GameFail;
            SaveSome(engine);
            Assert.Single(server.CallsTo(CreditsPath));
        });
    }

    /// <summary>The pending writes of a quit come after the teardown, too late to take the answer.</summary>
    [Fact]
    public void A_write_that_goes_through_on_the_way_out_asks_for_nothing()
    {
        using var folder = new TempFolder();
        var obstacle = Obstacle(folder);
        Sandbox.Run(new TestSetup { DataFolder = Path.Combine(obstacle, "data") }, engine =>
        {
            using var server = StartManager(engine);
            SaveSome(engine);

            File.Delete(obstacle);
            engine.Quit();
            Network.AwaitAnswers(TimeSpan.FromSeconds(5));
            Assert.True(File.Exists(Path.Combine(App.DataFolder, SaveDataHelper.FileName)));
            Assert.Empty(server.CallsTo(CreditsPath));
        });
    }

    /// <summary>
    /// A write made as the game goes away, or once it has been asked to close, may be its last: the game may be ended
    /// before it reads the answer. The credits wait until it is in front again, which no quit that has been asked for
    /// undoes.
    /// </summary>
    [Theory]
    [InlineData("focus loss", 1)]
    [InlineData("quit asked for", 0)]
    public void A_write_that_first_goes_through_as_the_game_leaves_asks_for_nothing_until_it_is_back(
        string leaving, int callsBack)
    {
        using var folder = new TempFolder();
        var obstacle = Obstacle(folder);
        Sandbox.Run(new TestSetup { DataFolder = Path.Combine(obstacle, "data") }, engine =>
        {
            using var server = StartManager(engine);
            SaveSome(engine);

            File.Delete(obstacle);
            if (leaving == "focus loss")
            {
                App.WindowHasFocus = false;
                engine.Frames(3);
            }
            else
            {
                App.Quit();
                SaveSome(engine);
            }

            Assert.True(File.Exists(Path.Combine(App.DataFolder, SaveDataHelper.FileName)));
            SaveSome(engine);
            Assert.Empty(server.CallsTo(CreditsPath));

            GoAwayAndBack(engine);
            Assert.Equal(callsBack, server.CallsTo(CreditsPath).Count);

            SaveSome(engine);
            GoAwayAndBack(engine);
            Assert.Equal(callsBack, server.CallsTo(CreditsPath).Count);
        });
    }

    /// <summary>A file where the data folder's parent belongs, which stops every write until it is deleted.</summary>
    private static string Obstacle(TempFolder folder)
    {
        var obstacle = folder["obstacle"];
        File.WriteAllText(obstacle, "");
        return obstacle;
    }

    /// <summary>Makes the manager before the save has been written, as it may be made at the UI root's waking.</summary>
    private static ScriptedServer StartManager(TestEngine engine)
    {
        var server = new ScriptedServer(call => call.Path == CreditsPath ? """{"result":[]}""" : Answer.Failure);
        engine.StartFramework();
        _ = RedeemCreditManager.Instance;
        return server;
    }

    private static void GoAwayAndBack(TestEngine engine)
    {
        App.WindowHasFocus = false;
        engine.Frames(3);
        App.WindowHasFocus = true;
        engine.Frames(3);
    }

    private static void SaveSome(TestEngine engine)
    {
        SaveDataHelper.Instance.SetInt("level", SaveDataHelper.Instance.GetInt("level") + 1);
        engine.Frames(3);
    }
}
