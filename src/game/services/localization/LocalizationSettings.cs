namespace Brimdash.Game.Services.Localization;

/// <summary>A language's font, from content/Localization. A language without such a file uses that of English.</summary>
public sealed class LocalizationSettings : SettingsAsset
{
    public string language = "";
    public Font? languageFont;
}
