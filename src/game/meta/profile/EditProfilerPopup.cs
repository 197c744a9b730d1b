/*
 * Gathers a name and a picture and hands them to the opener's callback. Picks arrive through
 * UIManager's onProfileSelectImage, raised by the grid's buttons, and are held in pk_id and
 * selectSprite until saving. Save and cancel both end in Close, which drops the callback, so the
 * opener must set it again for each showing.
 */
namespace Brimdash.Game.Meta.Profile;

/// <summary>Lets the player type a name and pick a picture. The screen that opened it stores the result.</summary>
public sealed class EditProfilerPopup : Component
{
    private const string PROFILE_SKIN_NAME = EditProfileManager.NameKey;
    private const int inputTextLengthLimit = 16;
    private const string emptystring = " ";

    private TextField playerInputField = null!;
    private Label playerInputText = null!;
    private Box selectImage = null!;
    private Label placeHolder = null!;
    private string pk_id = "";
    private PictureSource? selectSprite;
    private UIManager root = null!;

    public static Template<EditProfilerPopup> Popup => Template.Of<EditProfilerPopup>("Edit Profile", popup =>
    {
        popup.playerInputField = Kit.Field("Name", "profile_name_hint").FillWidth(70);
        popup.playerInputText = popup.playerInputField.Label;
        popup.placeHolder = popup.playerInputField.Placeholder!;
        popup.playerInputField.Holding(Kit.Icon(Icons.Pencil, 48, Palette.Slate).Right(30));
        popup.playerInputText.FillWidth(90);
        // One outline serves the whole grid: SetImage moves it under the chosen picture, and it
        // stays hidden until the first choice.
        popup.selectImage = Ui.Outline(Palette.Pink, Picture.Round, 10).Inset(-15).Named("Selection").Hidden().Box;

        var grid = Ui.Grid(4, 176, 176, 18).Tall(564);
        grid.Object.Add<EditProfileIconController>();
        popup.Holding(popup.selectImage, Kit.Popup(
            popup.OnCancelButtonClick,
            Kit.Heading("profile_title"),
            popup.playerInputField,
            Kit.Caption("profile_picture"),
            grid,
            Kit.Button("profile_save", popup.OnSaveButtonClick).Named("Save")));
    });

    /// <summary>Called once, with the name, the picture and the picture's item id, if the player saves.</summary>
    public Action<string, PictureSource?, string>? onProfileChangedCallback { get; set; }

    public void ShowInputTextHolder() => placeHolder.Enabled = true;

    public void HideInputTextHolder() => placeHolder.Enabled = false;

    public void SetFilghtImageId(string id) => pk_id = id;

    public void SetImage(Picture image)
    {
        selectSprite = image.Source;
        selectImage.Object.MoveUnder(image);
    }

    public PictureSource? GetSelectSprite() => selectSprite;

    public string GetPlayerInputText() => playerInputText.Text;

    public void OnSaveButtonClick()
    {
        LoggingZvrHelper.Log_SkinChanged("attempt", "profile_picture", pk_id, CategoryType.ProfilePicture);
        // Must come before the callback, which reads the text that this cleans.
        InputFilter();
        onProfileChangedCallback?.Invoke(playerInputText.Text, selectSprite, pk_id);
        Close();
    }

    /// <summary>
    /// Closes without invoking the callback, so the opener stores nothing.
    /// </summary>
    public void OnCancelButtonClick()
    {
        selectSprite = null;
        playerInputText.Text = emptystring;
        selectImage.Hidden();
        Close();
    }

    protected override void OnWake()
    {
        // Kept so that OnDestroyed unsubscribes from the same UIManager that was subscribed to
        // here.
        root = UIManager.instance;
        root.onProfileSelectImage += profileSelectImage;
    }

    // Each opening starts from the stored profile, or what was cancelled would be saved with the next change.
    protected override void OnEnabled()
    {
        playerInputField.Text = EditProfileManager.Instance.ProfileGetPlayerName();
        // Saving without a new pick therefore sends the stored picture's id.
        SetFilghtImageId($"{EditProfileManager.Instance.ProfileGetPictureID()}");
    }

    protected override void OnFrame()
    {
        // This only hides the hint once there is text. Close brings it back for the next showing.
        if (placeHolder.Enabled && playerInputText.Text.Length > 0) HideInputTextHolder();
    }

    protected override void OnDestroyed() => root.onProfileSelectImage -= profileSelectImage;

    /// <summary>
    /// Runs for the grid's own starting choice as well as for taps.
    /// </summary>
    private void profileSelectImage(string id, Picture image)
    {
        SetFilghtImageId(id);
        SetImage(image);
        selectImage.Object.Active = true;
    }

    private void InputFilter()
    {
        var name = playerInputField.Text.Trim();
        if (name.Length == 0)
        {
            // A blank name falls back to the stored one.
            name = Preferences.GetString(PROFILE_SKIN_NAME);
        }
        else if (name.Length > inputTextLengthLimit)
        {
            // The limit counts UTF-16 units. If units 15 and 16, from 0, form one character such
            // as an emoji, cutting at 16 would leave half of it, so the name is cut to 15. Both
            // exist, as the length is at least 17 here.
            var splitsPair = char.IsSurrogatePair(name, inputTextLengthLimit - 1);
            name = name[..(splitsPair ? inputTextLengthLimit - 1 : inputTextLengthLimit)];
        }

        playerInputField.Text = name;
    }

    private void Close()
    {
        // Cleared so that a callback serves one showing only.
        onProfileChangedCallback = null;
        Object.Active = false;
        ShowInputTextHolder();
    }
}
