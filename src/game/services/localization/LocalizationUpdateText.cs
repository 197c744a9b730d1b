namespace Brimdash.Game.Services.Localization;

/// <summary>A font that one text uses for one language, instead of the language's own.</summary>
public sealed record CustomizeFront(string language, Font font);

/// <summary>Localises the label on its object, text and font, once, when it wakes.</summary>
public sealed class LocalizationUpdateText : Component
{
    /// <summary>Whether the label's shadow is shared with all texts of the same font and <see cref="fontMatID"/>.</summary>
    public bool IsRemainShadeSetting;
    public List<string> stringKey = [];
    public List<CustomizeFront> languageFont = [];
    public int fontMatID;

    private string defaultString = "";

    public IReadOnlyList<string> StringKey => stringKey;

    /// <summary>The text that it put on the label, with any placeholders still open.</summary>
    public string GetDefaultString() => defaultString;

    protected override void OnWake()
    {
        if (Object.Get<Label>() is not { } label) return;
        ApplyFont(label);
        defaultString = LocalizedText.Of(stringKey).ShowOnUnlessEmpty(label);
    }

    private void ApplyFont(Label label)
    {
        var service = LocalizationHelper.Instance;
        if (service.GetLanguageDefaultFontAsset() is not { } font) return;
        font = languageFont.Find(custom => custom.language == service.GetCurrentLanguage())?.font ?? font;
        if (IsRemainShadeSetting) ResetFontMatUnderlaySetting(label, font);
        else label.Font = font;
    }

    private void ResetFontMatUnderlaySetting(Label text, Font font)
    {
        var key = $"{font.Name}{fontMatID}";
        LocalizationHelperBase.fontMaterialDictionary.TryAdd(key, text.Shadow);
        (text.Font, text.Shadow) = (font, LocalizationHelperBase.fontMaterialDictionary[key]);
    }
}
