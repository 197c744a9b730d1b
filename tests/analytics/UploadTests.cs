/*
 * Checks how queued analytics records reach a fake service or, failing that, files on disk, and
 * that none is lost or sent twice on the way. Tests log one record per letter and compare label
 * strings from three places: the service, the queue in memory and the queue files. The service's
 * Verdict decides the answer to each post, so failures and stalls can be set at any moment.
 * Without a fake service the client is offline. The last test mixes these conditions at random
 * over several restarts.
 */
namespace Brimdash.Analytics.Tests;

public class UploadTests
{
    [Fact]
    public void Records_go_out_each_interval_or_as_soon_as_there_are_five() => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        List<string> posts = [];
        // Keeps the labels of each post apart, so the test sees how records were grouped and not
        // only that they arrived.
        service.Verdict = labels =>
        {
            posts.Add(labels);
            return FakeService.Accept;
        };
        engine.StartClient();
        Client.Log("AB");
        // The 9 s here and the 2 s below bracket the interval: AB still waits after the first and
        // has gone after the second. CDEFG needs only two frames because five records do not wait,
        // while H alone waits again.
        engine.Seconds(9);
        Assert.Equal(["s"], posts);

        engine.Seconds(2);
        Client.Log("CDEFG");
        engine.Frames(2);
        Client.Log("H");
        engine.Seconds(11);

        Assert.Equal(["s", "AB", "CDEFG", "H"], posts);
        // Only two of the four posts reach this path. As many posts hold one record (s, H) as hold
        // several (AB, CDEFG).
        Assert.Equal(2, service.Server.CallsTo("/analytics/sendRawData").Count);

        // Once the queue is empty, 30 s of frames must not allocate a single byte on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Seconds(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void Records_spilled_in_one_millisecond_are_sent_once_by_the_same_process() => Sandbox.Run(engine =>
    {
        engine.StartClient();
        // The simulated clock stands still during this call, so both files are written in the same
        // millisecond. As file names are built from milliseconds, the second must not replace the
        // first.
        Client.Log("ABCDEFGHIJ");
        Assert.Equal(2, Client.QueueFiles.Length);

        // Still offline, each return reads a file and has to write its records again.
        for (var trip = 0; trip < 4; trip++) engine.LeaveFor(1);
        // Fewer than 10 would mean a loss. More than 20 would mean that copies pile up as files
        // are read and written again.
        Assert.InRange(Client.QueueFiles.Sum(file => Client.LabelsIn(file).Length), 10, 20);

        using var service = new FakeService();
        engine.LeaveFor(1);
        engine.Seconds(11);
        Assert.Equal("ABCDEFGHIJs", string.Concat(service.Labels.Order()));
        Assert.Empty(Client.QueueFiles);
    });

    [Fact]
    public void Only_the_same_id_makes_a_duplicate() => Sandbox.Run(_ =>
    {
        Dictionary<int, string> byHash = [];
        // String hashes differ from one process to the next in .NET, so a colliding pair has to be
        // searched for at run time. The search stops at the first text whose hash is already
        // taken, and byHash then gives the earlier text with that hash.
        var id =
            Enumerable.Range(0, int.MaxValue).Select(n => $"id {n}").First(text => !byHash.TryAdd(text.GetHashCode(), text));
        var queue = new LogQueue(App.DataFolder);

        foreach (var uuid in new[] { id, byHash[id.GetHashCode()], id })
        {
            queue.Receive(new HashMap<string, object?> { ["uuid"] = uuid });
        }

        // The colliding text is kept and the repeated one dropped, so duplicates are decided by
        // the whole id and not by its hash.
        Assert.Equal(2, queue.Logs.Count);
    });

    /// <summary>
    /// The first two values give the order in which the answers come. The order of sending is A and
    /// then BC in all four cases.
    /// </summary>
    [Theory]
    [InlineData("A", "BC", "A")]
    [InlineData("A", "BC", "BC")]
    [InlineData("BC", "A", "A")]
    [InlineData("BC", "A", "BC")]
    public void Each_of_two_posts_in_flight_answers_for_its_own_records(string first, string second, string failing) =>
        Sandbox.Run(engine =>
        {
            using var service = new FakeService();
            using var secondMayEnd = new ManualResetEventSlim();
            engine.StartClient();
            service.Verdict = labels =>
            {
                // Holds this answer back until the other post has had its result, which fixes the
                // order without relying on timing.
                if (labels == second) secondMayEnd.Wait();
                return labels == failing ? Answer.Failure : FakeService.Accept;
            };
            var successes = 0;
            CindralCloud.Current!.OnLogsSent.IsEnabled = true;
            CindralCloud.Current.OnLogsSent.Listeners += () => successes++;

            foreach (var letters in new[] { "A", "BC" })
            {
                Client.Log(letters);
                CindralCloud.SendLogsNow(EgressFailurePolicy.OffloadToDisk);
            }

            // A success raises the event and a failure leaves a file, so the sum counts finished
            // posts of either kind.
            engine.Idle(until: () => successes + Client.QueueFiles.Length > 0);
            secondMayEnd.Set();
            engine.Idle(until: () => successes + Client.QueueFiles.Length > 1);

            Assert.Equal("s" + (failing == first ? second : first), service.Labels);
            Assert.Equal(failing, Client.LabelsIn(Client.QueueFiles[0]));
            Assert.Empty(Client.Queued);
        });

    [Fact]
    public void Focus_loss_and_quit_save_records_in_flight_and_those_they_cause() => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        engine.StartClient();
        service.Verdict = _ => Answer.Never;
        // Both handlers are added after the client has started, so P and Q may be logged when it
        // has already handled the event itself. They must be saved all the same.
        App.PauseChanged += _ => Client.Log("P");
        App.Quitting += () => Client.Log("Q");
        Client.Log("ABCDE");

        App.WindowHasFocus = false;
        engine.Idle(until: () => true);
        Assert.Equal(["ABCDEP"], Client.QueueFiles.Select(Client.LabelsIn));

        // The file of the quit holds all that the file of the pause did, which therefore goes.
        engine.Quit();
        // A record logged after the quit no longer changes the file.
        Client.Log("Z");
        Assert.Equal(["ABCDEPQ"], Client.QueueFiles.Select(Client.LabelsIn));
    });

    [Fact]
    public void When_no_request_can_be_made_the_policy_decides()
    {
        // Only the endpoint for batches is taken away. The start record, sent alone, still goes
        // out, which is why the queue below holds AB without s.
        using var content = Client.ContentWith(settings => settings["m_Endpoints"]!["PostLogBatch"] = null);
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, engine =>
        {
            using var service = new FakeService();
            engine.StartClient();
            Client.Log("AB");
            CindralCloud.SendLogsNow(EgressFailurePolicy.KeepInQueue);
            Assert.Equal("AB", Client.Labels(Client.Queued));

            // The client's own attempt, due within this time, fails as well, but it moves the
            // records to a file where the explicit call kept them in memory. Each attempt logs its
            // own error.
            engine.Seconds(11);
            Assert.Contains("\"name\":\"B\"", File.ReadAllText(Assert.Single(Client.QueueFiles)));
            Assert.Equal(
                ["PostQueueNow", "PostQueueRoutine"],
                engine.Logged.Select(entry => entry.Message.Split("client errored: \"LogQueue.")[1].TrimEnd('"')));
        });
    }

    [Fact]
    public void Without_a_key_nothing_is_posted_and_nothing_lost()
    {
        using var content = Client.ContentWith(settings => settings["m_APIKey"] = "");
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, engine =>
        {
            using var service = new FakeService();
            engine.StartClient();
            // With the start record these make five, enough for a post to be due. As none can be
            // made, all five go into one file.
            Client.Log("ABCD");
            engine.Seconds(11);

            Assert.Equal(("", 1), (service.Labels, Client.QueueFiles.Length));
            Assert.Contains("API key \"\" is invalid!", engine.Errors[0]);
        });
    }

    [Fact]
    public void Damaged_queue_files_are_passed_over_and_what_is_sound_in_them_is_sent() => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        SafeFile.Replace(CindralCloud.LogDirectory + "/1", """[{"name":"X","uuid":""");
        // Nesting this deep must end in an error that can be caught. A recursive reader without a
        // depth limit would overflow the stack, which ends a .NET process.
        SafeFile.Replace(CindralCloud.LogDirectory + "/2", new string('[', 100_000));
        // The number, the text that is not valid JSON and the data that is not a list are skipped
        // one by one. A is found inside a string that holds JSON, and B inside a data list, so one
        // bad element does not cost its neighbours.
        SafeFile.Replace(
            CindralCloud.LogDirectory + "/3",
            """[7, "\"\\uZZZZ\"", {"data":1}, "{\"name\":\"A\",\"uuid\":1}", {"data":[{"name":"B","uuid":2}]}]""");
        // Writes that a kill stopped before the rename: one cut short, and one whose records are nowhere else.
        File.WriteAllText(CindralCloud.LogDirectory + "/3.new", """[{"name":"C","uuid":""");
        File.WriteAllText(CindralCloud.LogDirectory + "/4.new", """[{"name":"D","uuid":"4"}]""");
        engine.StartClient(frames: 30);

        // D comes from 4.new, which is complete, while C was cut short and cannot be recovered.
        // Files 1 and 2 gave no record and stay where they are.
        Assert.Equal("sABD", service.Labels);
        Assert.Equal(["1", "2"], Client.QueueFiles.Select(Path.GetFileName));
        Assert.Equal(3, engine.Logged.Count);
    });

    [Fact]
    public void Records_read_back_stay_on_disk_until_they_are_sent_or_written_out_again() => Sandbox.Run(engine =>
    {
        var file = CindralCloud.LogDirectory + "/1";
        SafeFile.Replace(file, """[{"name":"A","uuid":"a"}]""");
        using var service = new FakeService { Verdict = _ => Answer.Failure };
        engine.StartClient(frames: 30);
        engine.Seconds(11);
        // A has been read and a post has failed, yet the file must remain: if the process were
        // killed now, it would be the only copy.
        Assert.True(File.Exists(file));

        engine.LeaveFor(1);
        // The absence writes the whole queue to one file. Only then may the old file go, or A
        // would be on disk twice.
        Assert.Equal(["sA"], Client.QueueFiles.Select(Client.LabelsIn));

        service.Verdict = _ => FakeService.Accept;
        engine.Seconds(11);
        Assert.Equal(("sA", 0), (service.Labels, Client.QueueFiles.Length));
    });

    /// <summary>
    /// A record that must outlast a kill from now on is written to a file at once, and the files that the client was
    /// reading meanwhile are still read and sent by the same process, each record once.
    /// </summary>
    [Fact]
    public void Records_kept_on_disk_at_once_outlast_a_kill_and_the_files_are_still_read() => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        foreach (var label in "ABC")
        {
            var record = $$"""[{"name":"{{label}}","uuid":"{{label}}"}]""";
            SafeFile.Replace($"{CindralCloud.LogDirectory}/{label - 'A' + 1}", record);
        }

        // So few frames that K is logged while the stored files may still be waiting to be read.
        engine.StartClient(frames: 2);
        Client.Log("K");
        CindralCloud.KeepLogsOnDisk();

        using var killed = new TempFolder();
        Client.CopyDataTo(killed.Path);
        // Looks in the copy and not in the live folder, because only the copy shows what a kill at
        // this moment would leave.
        var files = Directory.GetFiles(Path.Combine(killed.Path, "cdx", "logs"));
        Assert.Contains(files, file => Client.LabelsIn(file).Contains('K'));

        engine.Seconds(11);
        Assert.Equal("ABCKs", string.Concat(service.Labels.Order()));
        Assert.Empty(Client.QueueFiles);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_low_memory_notice_records_still_go_out_or_else_to_disk(bool isOnline) => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        engine.StartClient();
        App.ReportLowMemory();
        // Gives the notice a frame to take effect before anything else is logged.
        engine.Frames();
        if (!isOnline) Network.Origin = Task.FromResult<Uri?>(null);

        // Five records are due at once, so three frames suffice to post them or, offline, to write
        // them to a file. In neither case may they stay in memory.
        Client.Log("ABCDE");
        engine.Frames(3);
        Assert.Equal(isOnline ? "sABCDE" : "s", service.Labels);
        Assert.Equal(isOnline ? [] : ["ABCDE"], Client.QueueFiles.Select(Client.LabelsIn));
        Assert.Empty(Client.Queued);
    });

    [Fact]
    public void With_a_folder_that_cannot_be_written_records_wait_in_memory() => Sandbox.Run(engine =>
    {
        // A file with the name of the data directory makes every write below it fail, for sessions
        // and queue alike.
        File.WriteAllText(App.DataFolder + "/cdx", "in the way");
        engine.StartClient();
        Client.Log("ABCDEFG");
        engine.LeaveFor(1);

        using var service = new FakeService();
        engine.Seconds(11);
        // Compares only the beginning, as the client may send further records after these. A to G
        // must come first and in order.
        Assert.StartsWith("sABCDEFG", service.Labels);
        Assert.Contains("(on Pause) CDX failed to serialize sessions", Assert.Single(engine.Errors));
    });

    [Fact]
    public void With_a_full_disk_the_queue_is_kept_until_memory_runs_short_too()
    {
        // The device used below exists only on Linux, so elsewhere the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        Sandbox.Run(engine =>
        {
            engine.StartClient();
            Directory.CreateDirectory(CindralCloud.LogDirectory);
            // Writes to /dev/full fail as on a full disk. Files are first written under a name
            // ending in .new, and the clock does not move before the next call, so the link lies
            // where the next write goes.
            File.CreateSymbolicLink($"{CindralCloud.LogDirectory}/{(long)DateTimes.NowUnixMillis()}.new", "/dev/full");
            Client.Log("ABCDEF");
            Assert.Equal("sABCDEF", Client.Labels(Client.Queued));

            App.ReportLowMemory();
            engine.Frames();
            Client.Log("G");
            // With memory short as well, the queue is emptied although it cannot be saved: A to G
            // are then neither in memory nor on disk.
            Assert.Empty(Client.Queued);

            // The dropped start record is still in the file that the start wrote.
            Assert.Equal(["s"], Client.QueueFiles.Select(Client.LabelsIn));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_event_arrives_through_failures_stalls_absences_and_restarts(int seed)
    {
        const int Starts = 5;
        using var data = new TempFolder();
        // A fixed seed repeats the same run of choices, so a failure can be reproduced.
        var random = new Random(seed);
        List<int> logged = [];
        HashSet<int> arrived = [];
        for (var start = 1; start <= Starts; start++)
        {
            var isLast = start == Starts;
            Sandbox.Run(new TestSetup { DataFolder = data.Path, Now = new TestSetup().Now.AddHours(start) }, engine =>
            {
                using var service = new FakeService();
                var online = Network.Origin;
                engine.StartClient();
                if (!isLast) engine.Host.Patience = TimeSpan.FromMilliseconds(20);
                for (var step = 0; !isLast && step < 150; step++)
                {
                    // Of 20 equally likely values, two change the network, two toggle the focus,
                    // four let time pass and twelve log an event. Logging prevails so that events
                    // meet the other conditions at many different moments.
                    switch (random.Next(20))
                    {
                        case 0 or 1:
                            var answer = new[] { FakeService.Accept, Answer.Failure, Answer.Never }[random.Next(3)];
                            service.Verdict = _ => answer;
                            Network.Origin = random.Next(4) == 0 ? Task.FromResult<Uri?>(null) : online;
                            break;
                        case 2 or 3:
                            App.WindowHasFocus = !App.WindowHasFocus;
                            break;
                        case < 8:
                            // Half the time 0 to 4 frames pass, which catches work under way, and
                            // otherwise up to 1499, about 25 s, enough for timed posts.
                            engine.Frames(random.Next(2) == 0 ? random.Next(5) : random.Next(1500));
                            break;
                        default:
                            // Events are numbered 0, 1, 2 and so on across all starts, as the list
                            // outlives each run.
                            logged.Add(logged.Count);
                            CindralCloud.BuildEvent("E").Attribute("n", logged[^1]).LogNow();
                            break;
                    }
                }

                // The last start logs nothing and keeps the network up, so 30 s must deliver
                // whatever the earlier starts left on disk.
                if (isLast) engine.Seconds(30);
                // Records without this number, such as session starts, are left out. A set is
                // used, so the test proves that each event arrives at least once, not that it
                // arrives only once.
                arrived.UnionWith(service.Records.Select(record => (int?)record["custom"]?["n"]).OfType<int>());
                Assert.Empty(engine.Logged);
            });
        }

        Assert.Equal(logged, arrived.Order());
    }
}
