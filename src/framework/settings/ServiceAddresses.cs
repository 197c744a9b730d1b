namespace Brimdash.Framework.Settings;

/// <summary>Where the studio's services are, each address enciphered with <see cref="AES"/>.</summary>
/// <remarks>
/// To make one: <c>printf %s ADDRESS | openssl enc -aes-256-ecb -a -A -K CIPHER_KEY_IN_HEX</c>
/// </remarks>
public sealed record ServiceAddresses
{
    public string Flight { get; init; } = "";

    public string ServerTime { get; init; } = "";

    public string Country { get; init; } = "";

    public string Credits { get; init; } = "";

    public string AppUpdates { get; init; } = "";

    public string CrashReport { get; init; } = "";

    public string ErrorReport { get; init; } = "";

    public string LogReport { get; init; } = "";

    public string ScoreUpload { get; init; } = "";

    public string AllTimeScores { get; init; } = "";

    public string DailyScores { get; init; } = "";

    public string WeeklyScores { get; init; } = "";
}
