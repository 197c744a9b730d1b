/*
 * Runs the phone twice on one data folder and checks that the vibration journal is trimmed to its
 * newest entries and carried over between starts.
 */
namespace Brimdash.Phone.Tests;

public class JournalTests
{
    [Fact]
    public void A_journal_keeps_only_the_latest_entries_across_starts()
    {
        using var folder = new TempFolder();
        foreach (var count in new[] { 2 * Journal.Capacity, 3 })
        {
            Sandbox.Run(new TestSetup { DataFolder = folder.Path }, engine =>
            {
                PhoneRig.Start(engine);
                var vibrator = Bridge.Find("PlayerActivity")!
                    .Call<NativeClass>("currentActivity")
                    .Call<NativeClass>("getSystemService", "vibrator");
                for (var i = 1L; i <= count; i++) vibrator.Call("vibrate", i);
            });
        }

        var entries = PhoneRig.Journal(folder.Path, "vibration");
        Assert.Equal(Journal.Capacity, entries.Length);
        // The first run ends at 2 * Capacity, so 1000 ms here holds only for a capacity of 500.
        Assert.Equal(["vibrate 1000 ms", "vibrate 1 ms", "vibrate 2 ms", "vibrate 3 ms"], entries[^4..]);
    }
}
