/*
 * In a creative build, shows a form filled from CreativeManager.Settings; on closing, reads the
 * form back and stores it through CreativeManager.SaveData. BuildScreen must run before the form
 * is filled, because the field references are assigned inside its row expressions. The popup's
 * callback and the OK button both lead to OnSettingsCloseButtonClick, which hides the screen only
 * when SaveSettings succeeds.
 */
using System.Globalization;

namespace Brimdash.Game.Gameplay.Capture;

/// <summary>The screen on which the user of a capture build sets its overrides. Other builds never make it.</summary>
public sealed class CreativeManagerBehaviour : Component
{
    private const string ColorHint = "#RRGGBB";

    /// <summary>
    /// Used for both writing and parsing, so that 1.5 reads back as 1.5 on a device whose language
    /// uses a decimal comma.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private SceneObject creativeSettingsScreen = null!;
    private TextField gradientColor1InputField = null!;
    private TextField gradientColor2InputField = null!;
    private TextField testLevelInputField = null!;
    private TextField feverModeChanceMultiplierInputField = null!;
    private TextField rewardingTextsScaleMultiplierInputField = null!;
    private Toggle playerRendererStateToggle = null!;

    /// <summary>The screen stays up, and nothing is stored, while one of the numbers is not a number.</summary>
    public void OnSettingsCloseButtonClick()
    {
        if (SaveSettings()) creativeSettingsScreen.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (CreativeManager.Settings.IsCreativeBuild) InitializeInterface();
    }

    private static Box Row(string key, SceneObject control) =>
        Ui.Box(Kit.Text(key, 44, Palette.Ink, TextAlign.Left).FillWidth(0, 380), control.Right()).FillWidth(60).Tall(110);

    private static TextField Field(string name, string hint = "")
    {
        var field = Kit.Field(name).Sized(360, 110);
        field.Placeholder!.Text = hint;
        // TryRead requires this component on a field that it rejects.
        field.Object.Add<Shake>();
        return field;
    }

    /// <summary>A field that holds no number shakes, and takes the keyboard.</summary>
    private static bool TryRead<T>(TextField field, out T number) where T : struct, INumber<T>
    {
        // Parsing a float also accepts NaN and infinity, which IsFinite turns away; for a whole
        // number that check is always true.
        if (T.TryParse(field.Text, Invariant, out number) && T.IsFinite(number)) return true;
        field.Object.Require<Shake>().Play();
        field.Focus();
        return false;
    }

    private SceneObject BuildScreen() => Ui.Canvas("Creative Settings", sortOrder: 100).Holding(Kit.Popup(
        OnSettingsCloseButtonClick,
        Kit.Heading("capture_title"),
        Row("capture_horizon_colour", gradientColor1InputField = Field("Horizon colour", ColorHint)),
        Row("capture_sky_colour", gradientColor2InputField = Field("Sky colour", ColorHint)),
        Row("capture_level", testLevelInputField = Field("Level", "-")),
        Row("capture_fever_chance", feverModeChanceMultiplierInputField = Field("Fever chance")),
        Row("capture_praise_size", rewardingTextsScaleMultiplierInputField = Field("Praise size")),
        Row("capture_hide_runner", playerRendererStateToggle = Kit.Switch("Hide runner", null)),
        Kit.Button("OK", OnSettingsCloseButtonClick).Named("Ok")));

    private void InitializeInterface()
    {
        var settings = CreativeManager.Settings;
        creativeSettingsScreen = Template.Build(BuildScreen);
        gradientColor1InputField.Text = settings.GradientColor1Hex;
        gradientColor2InputField.Text = settings.GradientColor2Hex;
        // Level 0 stands for no fixed level and is shown as an empty field, which SaveSettings
        // turns back into 0.
        testLevelInputField.Text = settings.TestLevelIndex == 0 ? "" : settings.TestLevelIndex.ToString(Invariant);
        feverModeChanceMultiplierInputField.Text = settings.FeverModeChanceMultiplier.ToString(Invariant);
        rewardingTextsScaleMultiplierInputField.Text = settings.RewardingTextsScaleMultiplier.ToString(Invariant);
        // The switch says "hide" while the setting says "shown", so the value is inverted here and
        // again on saving.
        playerRendererStateToggle.IsOn = !settings.PlayerRendererEnabledState;
    }

    private bool SaveSettings()
    {
        // Stays 0 when the field is empty, as TryRead is then skipped.
        var level = 0;
        var fixesLevel = testLevelInputField.Text != "";
        // The chain stops at the first bad field, so only that one shakes and takes the keyboard.
        // All numbers are read before the first assignment below, so a bad one leaves the settings
        // untouched.
        if ((fixesLevel && !TryRead(testLevelInputField, out level))
            || !TryRead(feverModeChanceMultiplierInputField, out float feverChance)
            || !TryRead(rewardingTextsScaleMultiplierInputField, out float praiseSize))
        {
            return false;
        }

        var settings = CreativeManager.Settings;
        settings.GradientColor1Hex = gradientColor1InputField.Text;
        settings.GradientColor2Hex = gradientColor2InputField.Text;
        // A typed level is raised to at least 1, because 0 is kept for an empty field: "0" and
        // "-3" give 1, "7" gives 7.
        settings.TestLevelIndex = fixesLevel ? Math.Max(level, 1) : 0;
        settings.FeverModeChanceMultiplier = feverChance;
        settings.RewardingTextsScaleMultiplier = praiseSize;
        settings.PlayerRendererEnabledState = !playerRendererStateToggle.IsOn;
        CreativeManager.Instance.SaveData();
        return true;
    }
}
