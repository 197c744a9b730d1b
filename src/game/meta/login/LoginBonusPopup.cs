namespace Brimdash.Game.Meta.Login;

/// <summary>Shows the week's gifts and takes today's claim. It is made for one showing, and pays once.</summary>
public sealed partial class LoginBonusPopup : Component
{
    private Color[] cellBg = [];
    private SceneObject days = null!;
    private bool isClaimed;

    private static LoginBonusManager Bonus => LoginBonusManager.Instance;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public Color GetCellBg(LoginBunusCellType type) => cellBg[(int)type];

    public void OnClickCaimButton()
    {
        if (!TakeClaim()) return;
        Bonus.ClaimBonus();
        Hide();
        UIManager.instance.ShowMainMenu();
    }

    /// <summary>
    /// A video that is missing or cut short still leaves the plain gift. The larger one is paid as the video earns it.
    /// </summary>
    public void OnClickCaimButton_RV()
    {
        if (!TakeClaim()) return;
        AdsManager.Instance.ShowRewardedVideoAd(
            "daily login",
            isRewarded =>
            {
                if (!isRewarded) Bonus.ClaimBonus();
                Hide();
            },
            Bonus.ClaimBonusWithRV);
        UIManager.instance.ShowMainMenu();
    }

    public void OnClickBackground() => OnClickCaimButton();

    protected override void OnWake() => SetCells();

    private bool TakeClaim()
    {
        if (isClaimed) return false;
        foreach (var button in Object.AllBelow<Button>()) button.Usable = false;
        return isClaimed = true;
    }

    private void SetCells()
    {
        var today = Bonus.GetLoginIndex();
        foreach (var (day, tile) in days.Children.Index())
        {
            var state = day < today ? LoginBunusCellType.CLAIMED
                : day == today ? LoginBunusCellType.CLAIMING
                : LoginBunusCellType.UNCLAIMED;
            var cell = tile.Add<LoginBonusCell>();
            cell.FindParts();
            cell.SetRewardAmount(Bonus.GetDailyRewardValue(day));
            cell.SetClaimMark(state == LoginBunusCellType.CLAIMED);
            cell.SetBgImage(GetCellBg(state));
            cell.SetDayText(day + 1);
            if (state == LoginBunusCellType.CLAIMING) cell.Holding(Kit.SelectionRing()).Pulsing(0.025f);
        }
    }
}
