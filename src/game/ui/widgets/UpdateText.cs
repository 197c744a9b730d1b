namespace Brimdash.Game.UI.Widgets;

/// <summary>Localises the text of the label on its object, once, when it wakes, and leaves the font alone.</summary>
public sealed class UpdateText : Component
{
    private string stringKey = "";
    private string defaultString = "";

    public string StringKey
    {
        get => stringKey;
        set => stringKey = value;
    }

    /// <summary>The text that it put on the label, with any placeholders still open.</summary>
    public string GetDefaultString() => defaultString;

    protected override void OnWake()
    {
        if (Object.Get<Label>() is { } label) defaultString = LocalizedText.Of(stringKey).ShowOnUnlessEmpty(label);
    }
}
