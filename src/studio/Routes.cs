/*
 * Builds the table that takes each request path to its answer, once, before the server starts
 * listening. One instance of each service is made here and answers all the requests to its paths.
 * Two local functions wrap most posts: Signed reads a form and checks its signature, Keyed checks
 * the API key and reads a JSON object. A check that fails throws, and the router turns that into
 * the reply.
 */
using Brimdash.Studio.Analytics;
using Brimdash.Studio.Configuration;
using Brimdash.Studio.Leaderboards;
using Brimdash.Studio.Pages;
using Brimdash.Studio.Platform;
using Brimdash.Studio.Reports;

namespace Brimdash.Studio;

/// <summary>Every address that the studio answers, and what a caller must show to be answered there.</summary>
internal static class Routes
{
    /// <summary>
    /// The router's table is keyed by path alone, so adding a path twice throws here and the server
    /// does not start, even if the methods differ.
    /// </summary>
    public static Router Build(StudioOptions options, StudioSettings settings, StudioStore store)
    {
        var router = new Router();
        var signature = new Signature(settings.Apps);
        var apiKey = new ApiKey(settings.AnalyticsKey);

        // The tables are read again on each download, so an edited one is served without a
        // restart.
        var flights = new FlightService(Path.Combine(options.ContentFolder, "Tables"), options.Clock);
        Signed("/flight/getFlight", flights.Download);

        var platform = new PlatformService(options, settings, store.Credits);
        Signed("/platform/getServerTime", platform.ServerTime);
        Signed("/platform/getCountry", _ => platform.Country());
        Signed("/platform/getCredits", platform.Credits);
        Signed("/platform/getAppUpdates", _ => platform.AppUpdates());
        router.Post("/torvanePlatform2/getCountryWithIP.php", async request =>
            platform.CountryOfCaller(await Form.ReadAsync(request)));

        var reports = new ReportService(store.Reports, options.Clock);
        Signed("/reports/crash", reports.Crash);
        Signed("/reports/error", reports.Error);
        Signed("/reports/log", reports.Log);

        var leaderboards = new LeaderboardService(store.Scores, options.Clock);
        Signed("/leaderboard/upload", leaderboards.Upload);
        Signed("/leaderboard/allTime", form => leaderboards.Download(form, Period.AllTime));
        Signed("/leaderboard/daily", form => leaderboards.Download(form, Period.Daily));
        Signed("/leaderboard/weekly", form => leaderboards.Download(form, Period.Weekly));

        var analytics = new AnalyticsService(store.Analytics);
        // With keep false a post is checked and counted in the same way, but nothing reaches the
        // store.
        Keyed("/analytics/sendRawData", body => analytics.Record(body, keep: true));
        Keyed("/analytics/sendRawDataBatch", body => analytics.Batch(body, keep: true));
        Keyed("/analytics/sendTest", body => analytics.Record(body, keep: false));
        Keyed("/analytics/sendBatchTest", body => analytics.Batch(body, keep: false));
        Keyed("/analytics/getBirthdate", analytics.BirthDate);
        // Only the header matters here, so the body is neither read nor required to be JSON.
        router.Post("/analytics/verifyApiKey", request =>
        {
            apiKey.Check(request);
            return Task.FromResult(Reply.Json(new { status = "ok" }));
        });

        router.Get("/store", SitePages.Store);
        router.Get("/share", SitePages.Share);
        router.Get("/privacy", SitePages.Privacy);
        router.Get("/terms", SitePages.Terms);
        router.Get("/moreGames2/moregames.php", SitePages.MoreGames);
        return router;

        void Signed(string path, Func<Form, Reply> answer) => router.Post(path, async request =>
        {
            var form = await Form.ReadAsync(request);
            signature.Check(form);
            return answer(form);
        });

        // The key comes first, so a refused caller's body is never read. The document is disposed
        // once the answer returns, so an answer must not hold on to its elements: a Reply carries
        // finished text.
        void Keyed(string path, Func<JsonElement, Reply> answer) => router.Post(path, async request =>
        {
            apiKey.Check(request);
            using var body = await JsonBody.ReadAsync(request);
            return answer(body.RootElement);
        });
    }
}
