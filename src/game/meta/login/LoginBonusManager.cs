namespace Brimdash.Game.Meta.Login;

/// <summary>The seven-day cycle of gifts. It moves on with each claim, and a missed day does not reset it.</summary>
public sealed class LoginBonusManager : Singleton<LoginBonusManager>
{
    public const int CycleDays = 7;

    internal const string IndexKey = "LoginBounsIndex";
    internal const string TimeStampKey = "LoginBounsTimeStamp";
    internal const double SecondsPerDay = 86400;

    private const int DefaultReward = 30;

    private int currentLoginIndex;

    /// <summary>What a video multiplies the gift by.</summary>
    public int ExtraTimesForRV { get; } = 3;

    private static SaveDataHelper Save => SaveDataHelper.Instance;

    private static double Today => ServerTimeManager.Instance.DayBeginTimeStamp;

    /// <summary>Whether a gift is due. None is until the server's time is known.</summary>
    public bool CheckIsNextDay()
    {
        if (Today == 0) return false;
        currentLoginIndex = GetLoginIndex();
        return Today - Save.GetDouble(TimeStampKey) >= SecondsPerDay;
    }

    /// <summary>The day of the next claim, from 0.</summary>
    public int GetLoginIndex() => Save.GetInt(IndexKey);

    public int GetDailyRewardValue(int day) =>
        GlobalContext.Flight.GetFlightValue("LoginBonus", $"{day}", "diamond", DefaultReward);

    public void ClaimBonus() => Claim(isRV: false);

    public void ClaimBonusWithRV() => Claim(isRV: true);

    private void Claim(bool isRV)
    {
        GameCurrencyManager.Instance.Earn(GetRewardAmount(isRV));
        AddClaimDay();
    }

    private int GetRewardAmount(bool isRV) => GetDailyRewardValue(currentLoginIndex) * (isRV ? ExtraTimesForRV : 1);

    private void AddClaimDay()
    {
        currentLoginIndex = (currentLoginIndex + 1) % CycleDays;
        Save.SetDouble(TimeStampKey, Today);
        Save.SetInt(IndexKey, currentLoginIndex);
    }
}
