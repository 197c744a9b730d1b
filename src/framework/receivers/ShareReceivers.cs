namespace Brimdash.Framework.Receivers;

/// <summary>How a share sheet ended.</summary>
public abstract class ShareEvent : IEventWithData
{
    /// <summary>The way of sharing that the player chose.</summary>
    public string method = "";

    public bool completed;

    internal static void Post<T>(string shareDataString) where T : ShareEvent, new()
    {
        var payload = new NativePayload(shareDataString);
        EventCenter.PostEvent(new T { method = payload.Text("Method"), completed = payload.Value<bool>("Completed") });
    }
}

/// <summary>The sheet for sharing a screenshot closed.</summary>
public sealed class ShareScreenEvent : ShareEvent;

/// <summary>The sheet for sharing a video closed.</summary>
public sealed class ShareVideoEvent : ShareEvent;

/// <summary>Turns the share plug-in's message into a <see cref="ShareScreenEvent"/>.</summary>
public sealed class ShareScreenReceiver : Component
{
    public void OnShareScreenComplete(string shareDataString) => ShareEvent.Post<ShareScreenEvent>(shareDataString);
}

/// <summary>Turns the share plug-in's message into a <see cref="ShareVideoEvent"/>.</summary>
public sealed class ShareVideoReceiver : Component
{
    public void OnShareVideoComplete(string shareDataString) => ShareEvent.Post<ShareVideoEvent>(shareDataString);
}
