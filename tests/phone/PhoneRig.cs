using System.Text.Json.Nodes;

namespace Brimdash.Phone.Tests;

/// <summary>Stands where the game's receiver object does, and keeps the messages that the plug-ins send to it.</summary>
public sealed class PhoneRig : Component
{
    /// <summary>Makes the network count as reachable. The phone never sends anything to it.</summary>
    public static TestSetup Online => new() { Server = new Uri("http://127.0.0.1:9") };

    public List<(string Name, string Text)> Messages { get; } = [];

    public static PhoneRig Start(TestEngine engine)
    {
        Handset.Install();
        engine.Frames();
        return new SceneObject("LarkspanReceiver").Add<PhoneRig>();
    }

    public static NativeClass Plugin(string name) => Bridge.Find($"example.torvane.plugins.{name}")!;

    public static bool Shows(string surface) => SceneObject.Find(surface) is not null;

    /// <summary>What a journal holds, without the times.</summary>
    public static string[] Journal(string dataFolder, string name)
    {
        var file = Path.Combine(dataFolder, "phone", name + ".log");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => line.Split(' ', 2)[1])] : [];
    }

    /// <summary>The one message that has arrived since the last call, which must be of that name.</summary>
    public JsonNode Take(string name)
    {
        var message = Assert.Single(Messages);
        Messages.Clear();
        Assert.Equal(name, message.Name);
        return JsonNode.Parse(message.Text)!;
    }

    public void OnTransactionComplete(string text) => Messages.Add((nameof(OnTransactionComplete), text));

    public void OnTransactionRestored(string text) => Messages.Add((nameof(OnTransactionRestored), text));

    public void OnTransactionCancelled(string text) => Messages.Add((nameof(OnTransactionCancelled), text));

    public void OnTransactionFailed(string text) => Messages.Add((nameof(OnTransactionFailed), text));

    public void OnTransactionAttemptFailed(string text) => Messages.Add((nameof(OnTransactionAttemptFailed), text));

    public void OnShareScreenComplete(string text) => Messages.Add((nameof(OnShareScreenComplete), text));

    public void OnSendCrashLog(string text) => Messages.Add((nameof(OnSendCrashLog), text));
}
