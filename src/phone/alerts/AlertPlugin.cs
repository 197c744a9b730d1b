namespace Brimdash.Phone.Alerts;

/// <summary>The alert plug-in. It shows one dialog at a time, and the others wait their turn.</summary>
internal sealed class AlertPlugin
{
    /// <summary>The first of these is the one on the screen.</summary>
    private readonly Queue<(Alert Alert, NativeListener Listener)> alerts = [];

    public NativeClass Describe() => Handset.Plugin("AlertViewPlugin").Offer("showAlertView", Enqueue);

    private void Enqueue(NativeRecord data, NativeListener listener)
    {
        var alert = new Alert(Field("title"), Field("message"), Field("acceptButtonText"), Field("cancelButtonText"));
        alerts.Enqueue((alert, listener));
        if (alerts.Count == 1) ShowFirst();

        string Field(string name) => data.GetValueOrDefault(name) as string ?? "";
    }

    private void ShowFirst()
    {
        var (alert, listener) = alerts.Peek();
        var dialog = new AlertDialog(alert);
        Surface.Open(dialog, () =>
        {
            Handset.CallFromOwnThread(() => listener.Notify(dialog.WasAccepted ? "OnAccept" : "OnCancel"));
            alerts.Dequeue();
            if (alerts.Count > 0) ShowFirst();
        });
    }
}
