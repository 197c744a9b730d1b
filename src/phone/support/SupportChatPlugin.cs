namespace Brimdash.Phone.Support;

/// <summary>The support-chat plug-in. Its sheet pauses the game, whose return is how it learns of the close.</summary>
internal sealed class SupportChatPlugin
{
    private string userName = "";
    private bool isOpen;

    public NativeClass Describe() => Handset.Plugin("Parvox")
        .Offer("engineInit", (string _, string name) => { userName = name; })
        .Offer("openParvox", Open)
        .Offer("isTapEngineNotification", () => false);

    private void Open()
    {
        if (isOpen) return;
        isOpen = true;
        Surface.Open(new SupportSheet(userName), () => isOpen = false);
    }
}
