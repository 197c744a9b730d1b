namespace Brimdash.Game.Services.Bridges;

/// <summary>Hears an alert's answer on the phone's thread, and runs its callback on the main one.</summary>
public sealed class AndroidAlertViewListenerProxy(Action? onAcceptCallback, Action? onCancelCallback)
    : NativeListener($"{NativePlugins.Package}.AlertViewPluginListener")
{
    public void OnAccept() => HandOver(onAcceptCallback);

    public void OnCancel() => HandOver(onCancelCallback);

    private static void HandOver(Action? callback)
    {
        if (callback is not null) MainThread.Post(callback);
    }
}
