/*
 * Checks the studio server as a whole: what survives a restart, how it replaces a damaged
 * database, how a failed start is reported and which pages it serves. The tests write to the store
 * directly and read back through a signed request, so storage and service are covered together.
 */
namespace Brimdash.Studio.Tests;

public sealed class StudioServerTests : TestStudio
{
    private string DatabaseFile => Path.Combine(Options.DataFolder, StudioStore.FileName);

    [Fact]
    public async Task What_it_stored_is_there_after_a_restart()
    {
        Server.Store.Credits.Grant(App, "me", "noAds");
        await Restart();
        Assert.Equal(1, await CountCredits());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_set_aside_and_replaced(int soundBytes)
    {
        Server.Store.Credits.Grant(App, "me", "noAds");
        byte[] damaged = [];
        // The file is read and overwritten while the server is stopped, between its last write and
        // its next start.
        await Restart(() =>
        {
            damaged = File.ReadAllBytes(DatabaseFile);
            // Leaves the first 0 or 4096 bytes as they were, so damage must be noticed even behind
            // a sound beginning.
            damaged.AsSpan(soundBytes).Fill(0x55);
            File.WriteAllBytes(DatabaseFile, damaged);
        });

        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile + ".damaged"));
        Server.Store.Credits.Grant(App, "me", "diamond", 5);
        // One, not two: the earlier grant went with the damaged file.
        Assert.Equal(1, await CountCredits());
    }

    [Fact]
    public async Task It_says_why_it_cannot_start()
    {
        var portInUse = Options with { Port = Server.Origin.Port };
        await Assert.ThrowsAsync<IOException>(() => StudioServer.StartAsync(portInUse));

        WriteContent("EnvironmentVariables.json", "{");
        var failure = await Assert.ThrowsAsync<InvalidDataException>(() => StudioServer.StartAsync(Options));
        Assert.Contains("EnvironmentVariables.json", failure.Message);
    }

    [Theory]
    [InlineData("/store", "Brimdash")]
    [InlineData("/share", "Come and run with me")]
    [InlineData("/privacy", "Privacy policy")]
    [InlineData("/terms", "Terms of use")]
    [InlineData("/moreGames2/moregames.php?appName=runner&device=android", "More games")]
    public async Task The_links_of_the_game_lead_to_pages(string path, string heading) =>
        Assert.Contains($"<h1>{heading}</h1>", (await Get(path)).Text);

    /// <summary>
    /// Counts entries, not amounts: the grant of 5 diamonds is one.
    /// </summary>
    private async Task<int> CountCredits() =>
        (await Signed("/platform/getCredits", new { appName = App, uid = "me" })).Result.GetArrayLength();
}
