namespace Brimdash.Phone.Mail;

/// <summary>The mail plug-in, which hands a draft to the system's mail program.</summary>
internal static class MailComposer
{
    public static NativeClass Describe() => Handset.Plugin("MailPlugin").Offer("sendMail", Compose);

    private static bool Compose(string recipient, string subject, string body)
    {
        // Everything but the "@" is escaped, so that no text can add a recipient or a header of its own.
        var to = Uri.EscapeDataString(recipient).Replace("%40", "@");
        var lines = Uri.EscapeDataString(body.ReplaceLineEndings("\r\n"));
        return Links.Open($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={lines}");
    }
}
