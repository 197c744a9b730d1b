/*
 * Runs the main menu while it is on show. Each time it is enabled it starts two routines:
 * WaitForCatalogue opens the store, leaderboard and offer buttons as the catalogue becomes ready,
 * and FollowEvent waits until an event can be chosen, then shows the banner and its countdown.
 * OnWake reads the remote settings that both the banner and the store hint depend on.
 * MainMenuTemplate fills the widget fields, and the click handlers pass on to the UI manager, the
 * ads or the event page.
 */
namespace Brimdash.Game.UI.Menu;

/// <summary>The main menu: its buttons, the event banner, the store hint and the special offer.</summary>
public sealed class MainMenuController : Component
{
    private static readonly Color SpecialGold = new(243 / 255f, 189 / 255f, 45 / 255f);

    // The UI root fills these in.
    internal Label lastScoreText = null!;
    internal Label highscoreText = null!;
    internal Label currencyAmountText = null!;
    internal Label levelText = null!;
    internal SceneObject noAdsButton = null!;

    internal SceneObject newMainMenu = null!;
    internal SceneObject customizationTutorial = null!;
    internal SceneObject DailyEventPopup = null!;
    internal Picture progressBarImage = null!;
    internal Template<EventPageController> eventPageTemplate = null!;
    internal Label challengeDescription = null!;
    internal Label eventTitleText = null!;
    internal Picture eventTitlePlate = null!;
    internal Label timeCountDown = null!;
    internal Picture challengeItemImage = null!;
    internal Picture eventBackgoundImage = null!;
    internal SceneObject specialEventIcon = null!;
    internal Button infiniteButton = null!;
    internal Button customizationButton = null!;
    internal Button leaderboardButton = null!;
    internal SceneObject specialOfferButton = null!;
    internal SpecialOfferPopup specialOffer = null!;
    internal SceneObject menuText = null!;
    internal SceneObject menuButton = null!;
    internal SceneObject tutorialSlider = null!;

    private EventPageController? eventPage;
    private bool isUsingDailyEvent;
    private bool isUseCustomizationTutorial;
    private int dailyEventStartLevel;

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// A special event has a banner whatever the settings say; a daily one needs the remote switch
    /// as well.
    /// </summary>
    private bool HasBannerEvent => Events.GetCurrentEventType() switch
    {
        EventType.Special => true,
        EventType.Daily => isUsingDailyEvent,
        _ => false,
    };

    public void OnClickSettingButton() => UIManager.instance.OnClickSettingMenuButton();

    public void OnCustomizationButtonClick()
    {
        customizationTutorial.Active = false;
        UIManager.instance.OnCustomizationButtonClick();
    }

    public void OnClickEventButton()
    {
        // Made at the first click and kept for later ones. The copy starts inactive so that
        // InitMainMenu runs before the page is shown.
        eventPage ??= eventPageTemplate.CopyInactive(UIManager.instance);
        eventPage.InitMainMenu(Object);
        eventPage.Object.Active = true;
    }

    /// <summary>
    /// The infinite game isn't started here but handed to the ad as its callback.
    /// </summary>
    public void OnEventPlay() => AdsManager.Instance.ShowRewardedVideoAd(
        "customization_store", UIManager.instance.OnSelectInfiniteGameTypeButtonClick);

    public void ShowNewMainMenu() => newMainMenu.Active = true;

    public void HideNewMainMenu() => newMainMenu.Active = false;

    public void ShowSpecialOffer()
    {
        // Clears the menu's own pieces away from behind the offer. The gem pill isn't among them
        // and stays.
        DailyEventPopup.Active = menuText.Active = menuButton.Active = tutorialSlider.Active = false;
        specialOffer.Object.Active = true;
    }

    public void HideSpecialOffer()
    {
        specialOffer.Object.Active = false;
        menuText.Active = menuButton.Active = tutorialSlider.Active = true;
        // The other three come back unconditionally, the banner only while there is an event for
        // it.
        DailyEventPopup.Active = HasBannerEvent;
    }

    /// <summary>Opens the store at the skin on offer.</summary>
    public void OnAcceptSpecialOffer()
    {
        // The order matters: the menu's pieces are restored, the store is opened, and only then is
        // its controller looked up to go to the item. Without a current item the store just opens.
        HideSpecialOffer();
        OnCustomizationButtonClick();
        var store = UIManager.instance.Object.GetBelow<CustomizationController>();
        if (specialOffer.currentItem is { } item) store?.GoTo(item);
    }

    public void ChangetoDailyEvent()
    {
        // The tag at the front colours the title to stand out from its plate: white on violet
        // here, black on white for a special event.
        eventTitleText.Text = "<#FFFFFF>" + LocalizationHelperBase.GetText("daily_event");
        (eventBackgoundImage.Color, eventTitlePlate.Color) = (Color.White, Palette.Violet);
    }

    public void ChangetoSpecialEvent()
    {
        eventTitleText.Text = "<#000000>" + LocalizationHelperBase.GetText("special_event");
        (eventBackgoundImage.Color, eventTitlePlate.Color) = (SpecialGold, Color.White);
    }

    public void UpdateDailyEventInfo()
    {
        // The cast comes before the division, as whole numbers would otherwise divide to 0 until
        // the quest is done: 3 of 10 must give 0.3.
        progressBarImage.Filled = (float)Events.GetCurrentQuestProgress() / Events.GetCurrentQuestTotalProgress();
        challengeDescription.Text = EventTexts.CurrentQuest();
        // Without a challenge item the picture stays as it was.
        Events.GetCurrentChallengeItem()?.ShowPreviewIn(challengeItemImage);
    }

    protected override void OnWake()
    {
        isUsingDailyEvent = RemoteValues.IsOn("useDailyEvent");
        isUseCustomizationTutorial = RemoteValues.IsOn("useCustomizationTutorial");
        // The default of 0 holds back no level, as the level index is compared with this as a
        // minimum.
        dailyEventStartLevel = RemoteValues.Setting("dailyEventStartLevel", 0);

        // The UI root writes the balance as the scene loads; the menu follows every change, also out of sight.
        PubSub.RegisterListener<CurrencyAmountChangeEvent>(change => currencyAmountText.SetNumber(change.Amount), true);
    }

    protected override void OnEnabled()
    {
        // Hidden until there is a score above 0 to show.
        lastScoreText.Object.Active = ScoreManager.Instance.Score > 0;
        Run(WaitForCatalogue());
        customizationTutorial.Active = isUseCustomizationTutorial && StoreTutorial.IsDue;
        Run(FollowEvent());
        ServerTimeManager.Instance.WaitingSyncFinished(() =>
        {
            // The sync may finish after the menu has been destroyed. An index of -1 means that no
            // special event is running.
            if (!IsDestroyed) specialEventIcon.Active = Events.GetCurrentSpecialEvent() != -1;
        });
    }

    /// <summary>
    /// Starts over each time the menu is enabled. Loading frees the two buttons; the offer also
    /// needs the finished download and a skin to draw. When both are already done, the loops pass
    /// without waiting a frame.
    /// </summary>
    private IEnumerator<Wait> WaitForCatalogue()
    {
        var catalogue = ItemManager.Instance;
        specialOfferButton.Active = false;
        SetCatalogueButtons(isUsable: false);
        while (!catalogue.HasFinishedLoading()) yield return Wait.Frame;
        SetCatalogueButtons(isUsable: true);

        while (!catalogue.HasFinishedDownload()) yield return Wait.Frame;
        specialOfferButton.Active = SkinDraw.HasCandidates;
    }

    private void SetCatalogueButtons(bool isUsable) => customizationButton.Usable = leaderboardButton.Usable = isUsable;

    private IEnumerator<Wait> FollowEvent()
    {
        // Resets what an earlier run left behind. If there turns out to be no event, the routine
        // ends with the banner still hidden and its button unusable.
        DailyEventPopup.Active = infiniteButton.Usable = false;
        timeCountDown.Text = EventTexts.NoTimeLeft;

        // At start-up the menu is on show before the server has told the time.
        while (!Events.CanChooseEvent) yield return Wait.Frame;
        Events.CheckEvent();
        var type = Events.GetCurrentEventType();
        if (type == EventType.None) yield break;

        ShowBanner(type);
        // The countdown subtracts the local time, so the end of a special event is converted to
        // local time first.
        var end = type == EventType.Special
            ? Time.ToLocal(Events.GetSpecialEventEndDate(Events.GetCurrentSpecialEvent()))
            : Events.DailyEventEndTime;
        // The end is fixed here, while the time left is worked out anew whenever the countdown
        // calls the function.
        yield return Wait.For(EventTexts.CountDown(
            () => end - ServerTimeHelper.Instance.LocalDateTime, timeCountDown, infiniteButton));
    }

    private void ShowBanner(EventType type)
    {
        if (type == EventType.Special) ChangetoSpecialEvent();
        else ChangetoDailyEvent();
        UpdateDailyEventInfo();
        // The level limit binds the daily event alone: with a start level of 5, index 4 hides the
        // banner and index 5 shows it. While the special offer is open the banner stays hidden,
        // and HideSpecialOffer brings it back.
        var isReached = type == EventType.Special || LevelManager.Instance.CurrentLevelIndex >= dailyEventStartLevel;
        DailyEventPopup.Active = HasBannerEvent && isReached && !specialOffer.Object.Active;
    }
}
