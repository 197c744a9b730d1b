namespace Brimdash.Game.Meta.Notifications;

/// <summary>Every local notification that the game can schedule.</summary>
public sealed class NotificationList : SettingsAsset
{
    public NotificationEvent[] events = [];
}
