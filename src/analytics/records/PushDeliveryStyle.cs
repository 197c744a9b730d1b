namespace Brimdash.Analytics.Records;

/// <summary>How the player lets push notifications arrive.</summary>
public enum PushDeliveryStyle
{
    Disabled,
    Quietly,
    Prominently,
}

/// <summary>The push preference as the service wants it worded.</summary>
public static class PushDeliveryStyles
{
    public static string ToValue(this PushDeliveryStyle style) => style switch
    {
        PushDeliveryStyle.Prominently => "Enabled (prominent)",
        PushDeliveryStyle.Quietly => "Enabled (delivered quietly)",
        _ => "Disabled",
    };
}
