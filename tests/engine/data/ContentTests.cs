/*
 * Checks that content files load into typed records and that failures say where they lie. With
 * writes one JSON file to a temporary folder and runs the engine on it, and the folder goes when
 * the body is done.
 */
namespace Brimdash.Engine.Tests.Data;

public class ContentTests
{
    /// <summary>
    /// The cases are a value that is no colour, a misspelt member and a curve whose points run
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData("{ \"tint\": \"red\" }", "$.tint")]
    [InlineData("{ \"tnit\": \"#F00\" }", "tnit")]
    [InlineData("{ \"rise\": [[1, 0], [0, 1]] }", "$.rise")]
    public void A_broken_file_is_reported_with_its_path_and_member(string json, string member) => With(json, _ =>
    {
        var message = Assert.Throws<ContentException>(() => Content.Load<Sample>("Sample")).Message;
        Assert.Contains("content/Sample.json", message);
        Assert.Contains(member, message);
    });

    [Fact]
    public void An_asset_arrives_on_a_later_frame_or_fails() => With("{ \"tint\": \"#F00\" }", engine =>
    {
        Assets.Register("good", () => Content.Require<Sample>("Sample"), "all");
        // This names the same file by its full path, and must fail for that reason.
        Assets.Register("outside", () => Content.Require<Sample>($"{App.Options.ContentFolder}/Sample"));
        var (good, all) = (Assets.Fetch<Sample>("good"), Assets.FetchLabelled("all"));
        var (unknown, outside) = (Assets.Fetch<Sample>("unknown"), Assets.Fetch<Sample>("outside"));
        // Even a good asset is not ready in the frame that asks for it.
        Assert.False(good.IsDone);

        engine.Frames();

        Assert.Equal(new Color(1, 0, 0), good.Result!.Tint);
        Assert.Equal(new AssetListing("good", typeof(Sample)), Assert.Single(all.Result!));
        Assert.All([unknown, outside], failed => Assert.NotNull(failed.Error));
    });

    private static void With(string json, Action<TestEngine> body)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["Sample.json"], json);
        Sandbox.Run(new TestSetup { ContentFolder = folder.Path }, body);
    }

    private sealed record Sample(Color Tint, Curve? Rise);
}
