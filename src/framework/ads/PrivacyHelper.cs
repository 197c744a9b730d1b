namespace Brimdash.Framework.Ads;

/// <summary>The player opted out of tracking.</summary>
public sealed class OnOptOutEvent : IEvent;

/// <summary>The player's privacy opt-out, which ads, analytics and the reporters all respect.</summary>
public sealed class PrivacyHelper : Singleton<PrivacyHelper>
{
    private const string OptOutKey = "Torvane_Privacy_IS_OPT_OUT";

    public bool IsOptOut
    {
        get => Preferences.GetInt(OptOutKey) != 0;
        set
        {
            Preferences.Set(OptOutKey, value ? 1 : 0);
            Preferences.Save();
            if (value) EventCenter.PostEvent<OnOptOutEvent>();
        }
    }
}
