namespace Brimdash.Game.Services.Bridges;

/// <summary>Opens a support mail that already says which device and version it comes from.</summary>
public static class MailPlugin
{
    /// <summary>Says whether the composer opened. A failure on the native side reaches the caller.</summary>
    public static bool Send(string subject, string mailTo)
    {
        var system = Device.OperatingSystem.Split(" /")[0];
        var facts = string.Format(
            "UDID: {0}\nTechnical: {1} / {2} / {3}", ApplicationInfo.Udid, ApplicationInfo.Version, Device.Model, system);
        var body = facts + "\n\n(Please enter your issue here)";
        return NativePlugins.Require("MailPlugin").Call<bool>("sendMail", mailTo, subject, body);
    }
}
