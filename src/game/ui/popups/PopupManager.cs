namespace Brimdash.Game.UI.Popups;

/// <summary>Holds the templates that the rate-me dialogue and the update check copy.</summary>
public sealed class PopupManager : Component
{
    private readonly List<PopupsAssetList> popups;

    public PopupManager() => popups =
    [
        .. new Template[] { rateMePopup, thankYouPopup, helpMePopup, updatePopup }
            .Select(template => new PopupsAssetList(template.Name, template)),
    ];

    /// <summary>The holder that woke last.</summary>
    public static PopupManager Instance { get; private set; } = null!;

    public Template<RateMePopup> rateMePopup { get; } = RateMePopup.Popup;

    public Template<ThankYouPopup> thankYouPopup { get; } = ThankYouPopup.Popup;

    public Template<HelpMePopup> helpMePopup { get; } = HelpMePopup.Popup;

    public Template<UpdatePopup> updatePopup { get; } = UpdatePopup.Popup;

    public IReadOnlyList<PopupsAssetList> Popups => popups;

    protected override void OnWake() => Instance = this;

    /// <summary>A template and its name.</summary>
    public sealed record PopupsAssetList(string popupName, Template popupTemplate);
}
