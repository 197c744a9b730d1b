/*
 * Checks what reaches the mobile suite, the attribution service, the ads SDK and telemetry, and
 * when. The tests log through the helpers and compare the rig's journals, which hold what each
 * service heard. Events logged before the suite is ready are queued, then sent in order on the
 * main thread. The opt-out test runs two starts over one data folder, so the second has only the
 * stored choice to go by.
 */
using Brimdash.Phone;
using Brimdash.Phone.Analytics;

namespace Brimdash.Game.Tests.Services.Analytics;

public class AnalyticsAdapterTests
{
    [Fact]
    public void Names_wait_in_order_for_the_suite_whose_token_is_never_logged() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartFramework();
            string? token = null;
            MobileSuiteSdk.TokenIssued += (_, issued) => token = issued.Value;
            MobileSuiteHelper.Instance.LogEvent("first");
            MobileSuiteHelper.Instance.LogEvent("second");
            // The token arrives some time after the start. Waiting for it puts "third" behind the
            // two queued names and makes the token non-null for the last assertion.
            engine.Until(() => token is not null);
            MobileSuiteHelper.Instance.LogEvent("third");

            Assert.Equal(["event first", "event second", "event third"], engine.Journal("mobile-suite"));
            Assert.Contains(engine.Logged, entry => entry.Message.Contains("Received Registration Token"));
            Assert.DoesNotContain(engine.Logged, entry => entry.Message.Contains(token!));
        });

    /// <summary>The suite answers on a thread of its own, which must not touch the queue or the preferences.</summary>
    [Fact]
    public void The_dependency_checks_answer_is_acted_on_in_the_main_thread() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartFramework();
            var helper = new ThreadNotingHelper();
            helper.Initialize();
            helper.LogEvent("waiting");
            // Two entries are awaited, one from OptIn and one from ProcessCachedEvents. An answer
            // handled on the suite's own thread would note a different id from the test's.
            engine.Until(() => helper.Threads.Count == 2);

            Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], helper.Threads);
            Assert.Equal(["event waiting"], engine.Journal("mobile-suite"));
        });

    [Fact]
    public void A_failed_dependency_check_is_logged_and_the_other_plugins_still_start() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            // A plain file at the folder's path keeps the folder from being created, which makes
            // the dependency check answer NoStorage.
            File.WriteAllText(Handset.Folder, "in the folder's way");
            engine.StartPlugins();

            Assert.Contains("MobileSuite> Could not resolve all MobileSuite dependencies: NoStorage", engine.Errors);
            Assert.True(AdsHelper.Instance.IsRewardedVideoAvailable());
        });

    [Fact]
    public void After_an_opt_out_no_service_hears_anything_now_or_at_the_next_start()
    {
        using var folder = new TempFolder();
        foreach (var isFirstStart in new[] { true, false })
        {
            Sandbox.Run(ServicesRig.Online with { DataFolder = folder.Path }, engine =>
            {
                engine.StartPlugins();
                // Only the first start sets the opt-out; the second must find it in the shared
                // folder before it logs anything.
                if (isFirstStart) PrivacyHelper.Instance.IsOptOut = true;
                LoggingZvrHelper.Instance.LogPurchaseStart();
                LoggingZvrHelper.Log_RateUs(1, "none");

                Assert.Empty(engine.Events("Rate_Us"));
                Assert.Empty(engine.Journal("mobile-suite"));
                Assert.Equal(["session"], engine.Journal("attribution"));
                // The last consent entry is the one that counts, since the first start can tell
                // the SDK of consent before the player opts out.
                Assert.Equal("consent withheld", engine.Journal("ads").Last(entry => entry.StartsWith("consent")));
            });
        }
    }

    [Theory]
    [InlineData("US,CA", 1)]
    [InlineData("US, CA", 0)]
    [InlineData("", 1)]
    public void Logging_is_switched_by_the_exact_country(string countries, int expected) => Sandbox.Run(engine =>
    {
        const string Switch = "Torvane_Telemetry_ENABLE_TELEMETRY_LOGGING";
        engine.StartFramework();
        // The switch starts at the opposite of the expected value, so the test passes only if Init
        // writes it. For "US, CA" it starts at 1 and must drop to 0, because the entry " CA" with
        // its space is not the cached "CA".
        Preferences.Set(Switch, 1 - expected);
        Preferences.Set("Torvane_Geo_CACHED_COUNTRY_CODE", "CA");
        ServicesRig.Configure("TelemetryEvents", "telemetryLogEventsGEOs", countries);
        CindralCloudHelper.Instance.Init();

        Assert.Equal(expected, Preferences.GetInt(Switch, -1));
    });

    /// <summary>
    /// Notes the thread of each step and then calls the base, so the helper behaves as usual while
    /// it is watched.
    /// </summary>
    private sealed class ThreadNotingHelper : MobileSuiteHelperBase
    {
        /// <summary>The thread of each step that the answer of the dependency check takes.</summary>
        public List<int> Threads { get; } = [];

        public override void OptIn()
        {
            Threads.Add(Environment.CurrentManagedThreadId);
            base.OptIn();
        }

        protected override void ProcessCachedEvents()
        {
            Threads.Add(Environment.CurrentManagedThreadId);
            base.ProcessCachedEvents();
        }
    }
}
