/*
 * Holds the profile in memory, loaded from the preferences by Initialize and written to both
 * places by SaveData.
 */
namespace Brimdash.Game.Meta.Profile;

/// <summary>The name and picture under which the player appears on the leaderboards.</summary>
public sealed class EditProfileManager : Singleton<EditProfileManager>
{
    /// <summary>
    /// EditProfilerPopup also reads this key, for the name to use when the field is left blank.
    /// </summary>
    internal const string NameKey = "ProfileSkinName";

    private const string PictureKey = "ProfileSkinID";
    private const int DefaultPicture = 65;

    private string playerName = "";
    private int profilePictureID;

    public string ProfileGetPlayerName() => playerName;

    /// <summary>The id of a profile-icon item.</summary>
    public int ProfileGetPictureID() => profilePictureID;

    public void SaveData(string name, int ID)
    {
        (playerName, profilePictureID) = (name, ID);
        Preferences.Set(NameKey, name);
        Preferences.Set(PictureKey, ID);
        Preferences.Save();
    }

    protected override void Initialize()
    {
        // Both keys must be present. If either is missing, both values are replaced, with a name
        // from Player0 to Player9998, since Next excludes its bound.
        if (Preferences.Has(NameKey) && Preferences.Has(PictureKey))
        {
            playerName = Preferences.GetString(NameKey);
            profilePictureID = Preferences.GetInt(PictureKey);
        }
        else
        {
            SaveData($"Player{Random.Shared.Next(9999)}", DefaultPicture);
        }
    }
}
