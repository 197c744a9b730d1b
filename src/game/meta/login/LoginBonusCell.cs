namespace Brimdash.Game.Meta.Login;

/// <summary>Where a day of the cycle stands.</summary>
public enum LoginBunusCellType
{
    CLAIMED = 0,
    CLAIMING = 1,
    UNCLAIMED = 2,
}

/// <summary>One day of the login bonus. It is added to a tile of the popup, and finds the tile's parts by name.</summary>
public sealed class LoginBonusCell : Component
{
    private SceneObject claimMark = null!;
    private Label rewardAmount = null!;
    private Picture cellBg = null!;
    private Label dayText = null!;

    public void SetRewardAmount(int value) => rewardAmount.SetNumber(value);

    public void SetClaimMark(bool isShow) => claimMark.Active = isShow;

    public void SetBgImage(Color image) => cellBg.Color = image;

    /// <summary>A translation is filled in rather than formatted, so that a stray brace in it cannot throw.</summary>
    public void SetDayText(int day) => dayText.Text = LocalizationHelperBase.GetText("dayIndex").Replace("{0}", $"{day}");

    internal void FindParts()
    {
        claimMark = Child("ClaimMark");
        rewardAmount = Child("Amount_Text").Require<Label>();
        cellBg = Object.Require<Picture>();
        dayText = Child("Day_Text").Require<Label>();
    }

    private SceneObject Child(string name) => Object.Children.First(child => child.Name == name);
}
