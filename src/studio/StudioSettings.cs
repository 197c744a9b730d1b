using System.Text.Json.Nodes;

namespace Brimdash.Studio;

/// <summary>The name and the signing keys of the app on one platform.</summary>
internal sealed record AppKeys(string AppName, string PublicKey, string PrivateKey);

/// <summary>What the studio must agree on with a build, read from the same content files as the build reads.</summary>
internal sealed record StudioSettings(IReadOnlyList<AppKeys> Apps, string AnalyticsKey)
{
    private static readonly string[] Platforms = ["android", "ios"];

    public static StudioSettings Read(string contentFolder)
    {
        var build = ContentFile.Read(Path.Combine(contentFolder, "EnvironmentVariables.json"));
        var apps = Platforms.Select(platform => KeysOf(build[platform])).Where(keys => keys.PrivateKey.Length > 0);

        var analyticsFile = Path.Combine(contentFolder, "CindralCloud.json");
        var analytics = File.Exists(analyticsFile) ? ContentFile.Read(analyticsFile) : null;

        return new StudioSettings([.. apps], Text(analytics, "m_APIKey"));
    }

    private static AppKeys KeysOf(JsonNode? platform) => new(
        Text(platform, "appName"),
        Text(platform, "publicKey"),
        Text(platform, "privateKey1") + Text(platform, "privateKey2") + Text(platform, "privateKey3"));

    private static string Text(JsonNode? owner, string member) => (string?)owner?[member] ?? "";
}
