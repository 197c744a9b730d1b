/*
 * Checks what a request must look like before a service answers it: address, method, content type,
 * size and signature. The signed forms are written out with fixed hashes instead of going through
 * Signed, so a mistake shared by that helper and the server would show here.
 */
namespace Brimdash.Studio.Tests.Http;

/// <summary>The hashes here were worked out with md5sum.</summary>
public sealed class RequestTests : TestStudio
{
    private const string Time = "/platform/getServerTime";

    /// <summary>
    /// The third form is out of order and encoded: sorted by name and decoded, its values are "é
    /// &amp;", unixstamp, P and z, followed by the Android keys.
    /// </summary>
    [Theory]
    [InlineData("format=unixstamp&publicKey=P&hash=c1dd25cf280f2365e68e0d2f8a278019")]
    [InlineData("format=unixstamp&publicKey=Q&hash=b393d95a48e741ab7da1223b7c4e73d0")]
    [InlineData("zone=z&format=unixstamp&a=%C3%A9+%26&publicKey=P&hash=c37836391b8a85506ecb07d4f0e51ca2")]
    public async Task A_form_signed_for_either_platform_is_answered(string form) =>
        Assert.Contains("timestamp=", (await PostForm(Time, form)).Text);

    /// <summary>
    /// In the last case unix and stamp join to the same signed text as unixstamp, so the hash alone
    /// would not catch the repeated name.
    /// </summary>
    [Theory]
    [InlineData("format=unixstamp&more=1&publicKey=P&hash=c1dd25cf280f2365e68e0d2f8a278019", 403, "signature")]
    [InlineData("format=unixstamp&publicKey=P&hash=9b03a4d99c4b7e92d9cfb50c83f6d36b", 403, "signature")]
    [InlineData("format=unixstamp&publicKey=P&hash=", 403, "signature")]
    [InlineData("format=unixstamp&publicKey=P", 400, "hash is missing")]
    [InlineData("format=unix&format=stamp&publicKey=P&hash=c1dd25cf280f2365e68e0d2f8a278019", 400, "twice")]
    public async Task Any_other_form_is_refused(string form, int status, string reason) =>
        (await PostForm(Time, form)).AssertRefused(status, reason);

    [Fact]
    public async Task No_service_answers_without_a_signature()
    {
        // A new signed service has to be added by hand to be covered.
        string[] paths =
        [
            "/flight/getFlight", Time, "/platform/getCountry", "/platform/getCredits", "/platform/getAppUpdates",
            "/reports/crash", "/reports/error", "/reports/log",
            "/leaderboard/upload", "/leaderboard/allTime", "/leaderboard/daily", "/leaderboard/weekly",
        ];
        foreach (var path in paths) (await PostForm(path, "publicKey=P&hash=0")).AssertRefused(403, "signature");
    }

    /// <summary>
    /// The last two cases meet different limits: a name of 5000 characters gets 400, a body of two
    /// million gets 413.
    /// </summary>
    [Fact]
    public async Task A_request_of_the_wrong_shape_is_told_why()
    {
        (await Get("/nowhere")).AssertRefused(404, "nothing at this address");
        (await Get(Time)).AssertRefused(405, "POST");
        (await Post(Time, new StringContent("format=unixstamp"))).AssertRefused(415, "x-www-form-urlencoded");
        (await PostForm(Time, new string('k', 5000) + "=1")).AssertRefused(400, "limit");
        (await PostForm(Time, "log=" + new string('x', 2_000_000))).AssertRefused(413, "too large");
    }
}
