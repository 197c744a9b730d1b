/*
 * Each handler pairs the plug-in's JSON text with a fixed state, and Post builds the event from
 * both and hands it to EventCenter.
 */
namespace Brimdash.Framework.Receivers;

/// <summary>Turns the store plug-in's messages into <see cref="OnIapEvent"/>s.</summary>
public sealed class IapPluginReceiver : Component
{
    public void OnTransactionComplete(string responseText) => Post(responseText, IapState.Completed);

    public void OnTransactionRestored(string responseText) => Post(responseText, IapState.Restored);

    public void OnTransactionCancelled(string responseText) => Post(responseText, IapState.Cancelled);

    public void OnTransactionFailed(string responseText) => Post(responseText, IapState.Failed);

    public void OnTransactionAttemptFailed(string responseText) => Post(responseText, IapState.Failed);

    public void OnTransactionUpdate(string responseText) => Post(responseText, IapState.Update);

    /// <summary>
    /// The event's constructor parses the text, so a message that is not a JSON object throws
    /// before anything is posted.
    /// </summary>
    private static void Post(string responseText, IapState state) =>
        EventCenter.PostEvent(new OnIapEvent(responseText, state));
}
