namespace Brimdash.Framework.Context;

/// <summary>Posted once, when the services exist. Check <see cref="GlobalContext.IsGlobalContextReady"/> first.</summary>
public sealed class OnGlobalContextReadyEvent : IEvent;

/// <summary>The application paused or resumed.</summary>
public sealed class OnApplicationPauseEvent : IEventWithData
{
    public bool isPaused;
}
