/*
 * Switches the game's language from the debug menu. Each public command hands one DeviceLanguage
 * to ChangeLanguage, which sets it and reloads the scene. Languages builds the buttons that call
 * these commands, and LanguagePanel places them on a card of their own. Nothing ties the commands
 * to the buttons, so a new language needs an entry in both lists.
 */
namespace Brimdash.Game.Meta.Debugging;

// The language commands. Labels take their texts as they wake, so each one reloads the scene.
public sealed partial class DebugController
{
    public void OnChangetoArabic() => ChangeLanguage(DeviceLanguage.Arabic);

    public void OnChangetoChineseSimplified() => ChangeLanguage(DeviceLanguage.ChineseSimplified);

    public void OnChangetoChineseTraditional() => ChangeLanguage(DeviceLanguage.ChineseTraditional);

    public void OnChangetoDutch() => ChangeLanguage(DeviceLanguage.Dutch);

    public void OnChangetoEnglish() => ChangeLanguage(DeviceLanguage.English);

    public void OnChangetoFinnish() => ChangeLanguage(DeviceLanguage.Finnish);

    public void OnChangetoFrench() => ChangeLanguage(DeviceLanguage.French);

    public void OnChangetoGerman() => ChangeLanguage(DeviceLanguage.German);

    public void OnChangetoIndonesian() => ChangeLanguage(DeviceLanguage.Indonesian);

    public void OnChangetoItalian() => ChangeLanguage(DeviceLanguage.Italian);

    public void OnChangetoJapanese() => ChangeLanguage(DeviceLanguage.Japanese);

    public void OnChangetoKorean() => ChangeLanguage(DeviceLanguage.Korean);

    public void OnChangetoNorwegian() => ChangeLanguage(DeviceLanguage.Norwegian);

    public void OnChangetoPolish() => ChangeLanguage(DeviceLanguage.Polish);

    public void OnChangetoPortuguese() => ChangeLanguage(DeviceLanguage.Portuguese);

    public void OnChangetoRussian() => ChangeLanguage(DeviceLanguage.Russian);

    public void OnChangetoSpanish() => ChangeLanguage(DeviceLanguage.Spanish);

    public void OnChangetoSwedish() => ChangeLanguage(DeviceLanguage.Swedish);

    public void OnChangetoThai() => ChangeLanguage(DeviceLanguage.Thai);

    public void OnChangetoTurkish() => ChangeLanguage(DeviceLanguage.Turkish);

    public void OnChangetoVietnamese() => ChangeLanguage(DeviceLanguage.Vietnamese);

    /// <summary>
    /// The language has to be set before the reload, or the new labels could wake with the old
    /// texts. The reload builds the debug menu anew and closed, but the language card inside it
    /// comes back shown, because its state is kept in Switches rather than in the scene.
    /// </summary>
    private static void ChangeLanguage(DeviceLanguage language)
    {
        LocalizationHelper.Instance.SetCurrentLanguage(language);
        ReloadScene();
    }

    /// <summary>
    /// The captions are plain English literals, so a developer can find the way back from a
    /// language they can't read. Commands fills three columns in the order given, so these 21
    /// buttons take seven rows.
    /// </summary>
    private CellLayout Languages() => Commands(
        Command("Arabic", OnChangetoArabic),
        Command("Chinese Simplified", OnChangetoChineseSimplified),
        Command("Chinese Traditional", OnChangetoChineseTraditional),
        Command("Dutch", OnChangetoDutch),
        Command("English", OnChangetoEnglish),
        Command("Finnish", OnChangetoFinnish),
        Command("French", OnChangetoFrench),
        Command("German", OnChangetoGerman),
        Command("Indonesian", OnChangetoIndonesian),
        Command("Italian", OnChangetoItalian),
        Command("Japanese", OnChangetoJapanese),
        Command("Korean", OnChangetoKorean),
        Command("Norwegian", OnChangetoNorwegian),
        Command("Polish", OnChangetoPolish),
        Command("Portuguese", OnChangetoPortuguese),
        Command("Russian", OnChangetoRussian),
        Command("Spanish", OnChangetoSpanish),
        Command("Swedish", OnChangetoSwedish),
        Command("Thai", OnChangetoThai),
        Command("Turkish", OnChangetoTurkish),
        Command("Vietnamese", OnChangetoVietnamese));
}
