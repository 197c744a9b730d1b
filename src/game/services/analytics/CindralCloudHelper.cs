using Brimdash.Analytics;

namespace Brimdash.Game.Services.Analytics;

/// <summary>The adapter to the studio's own analytics client.</summary>
public sealed class CindralCloudHelper : AnalyticsHelperBase<CindralCloudHelper>
{
    protected override string FlightTableName => LoggingFlightsHelper.FlightTableName;

    protected override string FlightColumnName => "value";

    public override void SetCustomDimension(int dimension, string value) =>
        CindralCloud.Dimensions[((LoggingZvrHelper.CustomDimension)dimension).ToString()] = value;

    // The client has none of these four switches. The opt-out reaches it as events that never arrive.
    public override void PauseDataUploading(bool isPaused) { }

    public override void SetEnablePushNotification(bool enableTelemetryPushNotification) { }

    public override void OptIn() { }

    public override void OptOut() { }

    /// <summary>Has the client write the events logged so far to its files now, where they outlast a kill.</summary>
    public void KeepLoggedOnDisk() => CindralCloud.KeepLogsOnDisk();

    protected override string GetTag() => "CindralCloud";

    protected override void RunLogEvent(string eventName, Dictionary<string, string>? attributes)
    {
        if (attributes is null)
        {
            CindralCloud.LogEvent(eventName);
            return;
        }

        var builder = CindralCloud.BuildEvent(eventName, null);
        foreach (var (key, value) in attributes) builder.Attribute(key, value);
        builder.LogNow();
    }
}
