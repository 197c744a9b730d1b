namespace Brimdash.Framework.Events;

/// <summary>The player answered a prompt. The fields are the attributes of the analytics event.</summary>
public sealed class OnInteractPopupEvent : IEventWithData
{
    public string player_choice = "";
    public string type = "";
    public string reward = "";
    public string source = "";
    public string value = "";
    public string state = "";
}

/// <summary>The player changed their name or picture.</summary>
public readonly struct ProfileUpdateEvent : IEventWithData;

/// <summary>What a redeemed credit grants.</summary>
public enum CreditType
{
    None = 0,
    OptOut = 1,
    Diamond = 2,
    Skin = 3,
    NoAds = 4,
    Model = 5,
}

/// <summary>The player closed the alert about a redeemed credit.</summary>
public sealed class RedeemCreditEvent(CreditType creditType, int amount, string metaData) : IEventWithData
{
    public CreditType creditType = creditType;
    public int amount = amount;
    public string metaData = metaData;
}
