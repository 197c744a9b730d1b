namespace Brimdash.Game.Gameplay.Progress;

/// <summary>The gem wallet.</summary>
public sealed class GameCurrencyManager : Singleton<GameCurrencyManager>
{
    private const string BalanceKey = "CA";
    private const string CreditSpentKey = "credit_spended";

    private int currencyAmount;
    private bool spendIntialCredit;

    /// <summary>The balance, never negative. A change is saved and announced before it shows here.</summary>
    public int CurrencyAmount
    {
        get => currencyAmount;
        set
        {
            var amount = Math.Max(value, 0);
            SaveDataHelper.Instance.SetInt(BalanceKey, amount);
            PubSub.Publish(new CurrencyAmountChangeEvent(amount, amount - currencyAmount));
            currencyAmount = amount;
            if (spendIntialCredit) return;
            spendIntialCredit = true;
            SaveDataHelper.Instance.SetBool(CreditSpentKey, true);
        }
    }

    /// <summary>The gems collected in the current run.</summary>
    public int InGameCurrency { get; set; }

    /// <summary>Adds a reward. Amounts come from the server, and no absurd one may cost the player what they have.</summary>
    public void Earn(int gems) => CurrencyAmount += Math.Clamp(gems, 0, int.MaxValue - currencyAmount);

    protected override void Initialize()
    {
        CurrencyAmount = SaveDataHelper.Instance.GetInt(BalanceKey, 0);
        spendIntialCredit = SaveDataHelper.Instance.GetBool(CreditSpentKey, false);
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, false);
    }

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        if (change.GameState == GameState.Game) InGameCurrency = 0;
    }
}
