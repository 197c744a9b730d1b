/*
 * Handles the store's selected skin and the buttons that act on it. ChangePreview sets
 * currentItem, which the buy and wear handlers read, and then refreshes name, goal, offer, grid
 * and model. Buying or drawing a skin goes through UnlockItem unless the draw hands it to a popup.
 * OnWake builds the shelves once they have their tabs, and OnEnabled brings balance, counts and
 * selection up to date whenever the store is shown again.
 */
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Meta.Store;

/// <summary>The skin store: looking at skins, buying, drawing and wearing them, and earning gems by video.</summary>
public sealed partial class CustomizationController : Component
{
    private const string PROGRESSION_DESC_KEY = "Complete Levels";

    internal Picture modelsContent = null!;
    internal SceneObject customizationTutorial = null!;
    internal Template<UnlockPopup> randomUnlockPopupTemplate = null!;
    internal Template<UnlockPopup> customizationUnlockPopupTemplate = null!;
    internal SceneObject randomUnlockButton = null!;
    internal Label randomUnlockText = null!;
    internal Label watchAdsAmountText = null!;
    internal Label currentCurrencyText = null!;
    internal SceneObject useButton = null!;
    internal SceneObject wornMark = null!;
    internal Button purchaseButton = null!;
    internal Label buyTextObj = null!;
    internal SceneObject buyDiamondIcon = null!;
    internal SceneObject unavailableText = null!;
    internal Label customizationName = null!;

    /// <summary>Holds the description and the progress bar.</summary>
    internal SceneObject goalPanel = null!;
    internal Label customizationDescription = null!;
    internal Label customizationProgressValue = null!;
    internal Picture customizationProgress = null!;
    internal Box RVGemImage = null!;
    internal Box totalDiamondImage = null!;

    private readonly StoreSettings settings = new();
    /// <summary>
    /// Null until the first ChangePreview; the buy and wear handlers do nothing while it is.
    /// </summary>
    private Items? currentItem;

    private static ItemManager Catalogue => ItemManager.Instance;

    private static GameCurrencyManager Wallet => GameCurrencyManager.Instance;

    private static int CurrentLevel => LevelManager.Instance.CurrentLevelIndex;

    public void OnClickBackButton()
    {
        Object.Active = false;
        UIManager.instance.OnClickCustomizationClose();
    }

    public void OnClickUnlockButton()
    {
        if (currentItem is not { } item) return;
        var price = settings.GetCustomizationCost(item);
        // A balance equal to the price is enough: with a price of 500, 500 buys and 499 is
        // refused.
        if (!SkinDraw.ItemPurchaseChecked(item) || Wallet.CurrencyAmount < price)
        {
            Refuse("Not Enough Coin Or Not Available");
            return;
        }

        Wallet.CurrencyAmount -= price;
        // UnlockItem also redraws the offer and the shelves, so the purchase shows even when no
        // popup follows.
        UnlockItem(item);
        LoggingZvrHelper.Log_SoftCurrencyPurchase(
            "success", price, item.FlightPkId, "skin", item.Category, LoggingZvrHelper.UnlockCondition.Coin);
        customizationTutorial.Active = false;
        if (GlobalContext.IsFirstLaunch)
        {
            MobileSuiteHelper.Instance.LogEvent("tutorial_completed");
            AttributionHelper.Instance.LogEvent("tutorial_completed");
        }

        if (!settings.isUsingCustomizationUnlockPopup) return;
        OnClickBackButton();
        // The store has just been deactivated, so the popup is placed under its parent instead of
        // inside it.
        customizationUnlockPopupTemplate.Copy(Object.Parent).ApplyCurrentItem(item);
    }

    public void OnClickUseButton()
    {
        if (currentItem is not { } item) return;
        PlayerController.instance.ChangeSkin(item);
        LoggingZvrHelper.Log_SkinChanged("attempt", "profile_picture", $"{item.FlightPkId}", item.Category);
        // The worn mark is read from the player's present skin, so the offer is redrawn after the
        // change.
        ShowOffer(item);
    }

    public void OnClickUnlockRandomButton()
    {
        if (Wallet.CurrencyAmount < settings.randomUnlockCoin)
        {
            Refuse("Not Enough Coin");
            return;
        }

        // The draw comes before the payment, so a draw that finds no skin costs nothing.
        if (SkinDraw.RandomChooseItem(Random.Shared) is not { } item) return;
        Wallet.CurrencyAmount -= settings.randomUnlockCoin;
        if (settings.isUsingRandomUnlockPopup)
        {
            // On this path the method takes the payment and passes the skin to the popup without
            // unlocking it here.
            randomUnlockPopupTemplate.Copy(UIManager.instance).ApplyCurrentItem(item);
            Object.Active = false;
        }
        else
        {
            // GoTo selects the skin and draws its offer, so the unlock comes first and the skin
            // appears as one to wear.
            UnlockItem(item);
            GoTo(item);
        }
    }

    /// <summary>The gems are paid as the video earns them, and fly into the balance once it has closed.</summary>
    public void OnClickWatchAdButton()
    {
        // Both callbacks share this variable. The paying one overwrites it just before it adds the
        // gems, so the closing one counts up from that balance and not from the one at the click.
        // With 100 at payment and a reward of 50, the label goes back to 100 and counts to 150.
        var before = Wallet.CurrencyAmount;
        AdsManager.Instance.ShowRewardedVideoAd(
            "customization_store",
            isRewarded =>
            {
                if (!isRewarded) return;

                // The change has written the new balance already, which would leave the gems nothing to count up.
                currentCurrencyText.SetNumber(before);
                var balance = Wallet.CurrencyAmount;
                AnimationManager.instance.CollectAnimationWithText_2D(
                    RVGemImage, totalDiamondImage, EffectType.Gem, 5, currentCurrencyText, balance, 0.2f, true);
            },
            () =>
            {
                before = Wallet.CurrencyAmount;
                Wallet.Earn(settings.watchAdsRewardCoin);
            });
    }

    /// <summary>Selects a skin.</summary>
    public void ChangePreview(Items item)
    {
        currentItem = item;
        SetCustomizationInfo(item);
        // Hidden pages' buttons are told as well, so that a mark on the previous skin does not
        // linger there.
        foreach (var button in ItemButtons) button.OnSelectImage(item);
        ShowOffer(item);
        ModelPreviewController.Instance?.ChangeModel(item, false);
    }

    public void UnlockItem(Items item)
    {
        // Unlocking the skin of the running event also collects its quest.
        if (IsChallengeItem(item)) EventManager.Instance.CollectEventQuest();
        Catalogue.UnlockItem(item.FlightPkId, true);
        // The panel shows the selected skin, so another skin's unlock leaves it alone. The
        // shelves' counts below change either way.
        if (item == currentItem)
        {
            SetCustomizationInfo(item);
            ShowOffer(item);
        }

        RefreshShelves();
    }

    protected override void OnWake()
    {
        // InitPreview and LoadPage rely on the tabs gathered here, so this call must stay ahead of
        // them.
        SetUpTabs();
        ModelPreviewController.TurnByDragging(modelsContent);
        randomUnlockText.SetNumber(settings.randomUnlockCoin);
        watchAdsAmountText.Text = $"+{settings.watchAdsRewardCoin}";
        PubSub.RegisterListener<CurrencyAmountChangeEvent>(UpdateCurrentCurrency, true);
        InitPreview();
        // Nothing is selected yet, so this also clicks the first skin of the first page that has
        // any.
        LoadPage(currentPage);
        ProgressionUnlockManager.Instance.UpdateUnlockStatus(CurrentLevel);
    }

    protected override void OnEnabled()
    {
        ModelPreviewController.Instance?.CreateRenderTexture(modelsContent);
        currentCurrencyText.SetNumber(Wallet.CurrencyAmount);
        RefreshShelves();

        // Since the skin was selected, a popup may have borrowed the preview, or the skin may have been unlocked.
        var tutorialSkin = StoreTutorial.IsDue ? Catalogue.GetItem(StoreTutorial.SkinId) : null;
        // The tutorial's skin takes precedence over the last selection. With neither, the page
        // stays as it was.
        if ((tutorialSkin ?? currentItem) is { } item) GoTo(item);
        // Set after GoTo, because ShowOffer may hide the tutorial but does not show it.
        customizationTutorial.Active = tutorialSkin is not null;
    }

    /// <summary>
    /// The event type is tested first, so no challenge item is asked for while no event runs.
    /// </summary>
    private static bool IsChallengeItem(Items item) =>
        EventManager.Instance.GetCurrentEventType() != EventType.None
        && item == EventManager.Instance.GetCurrentChallengeItem();

    private void UpdateCurrentCurrency(CurrencyAmountChangeEvent change) => currentCurrencyText.SetNumber(change.Amount);

    /// <summary>Shakes the balance, so that the player sees why nothing happened.</summary>
    private void Refuse(string reason)
    {
        Log.Info(reason);
        // A label with no Shake above it stays still, and the reason is logged all the same.
        currentCurrencyText.Object.GetAbove<Shake>()?.Play();
    }

    /// <summary>Shows what can be done with the skin: wear it, buy it, or neither.</summary>
    private void ShowOffer(Items item)
    {
        var isUnlocked = Catalogue.IsItemUnlocked(item.FlightPkId);
        var isForSale = SkinDraw.ItemPurchaseChecked(item);
        useButton.Active = isUnlocked;
        wornMark.Active = PlayerController.instance.GetNowSkin() == item;
        purchaseButton.Object.Active = !isUnlocked;
        // A locked skin that is not for sale keeps its purchase button in view, but unusable and
        // without price or gem.
        purchaseButton.Usable = buyTextObj.Object.Active = buyDiamondIcon.Active = isForSale;
        unavailableText.Active = !isForSale;
        buyTextObj.Text = $"{settings.GetCustomizationCost(item)}";
        // Selecting any other skin ends the tutorial's hint.
        if (item.FlightPkId != StoreTutorial.SkinId) customizationTutorial.Active = false;
    }

    private void SetCustomizationInfo(Items item)
    {
        customizationName.Text = item.LocalizedName;
        // Hidden first, so that a skin without a goal does not keep the panel of the one before.
        // An event's quest comes ahead of a level goal.
        goalPanel.Active = false;
        var (events, unlocks) = (EventManager.Instance, ProgressionUnlockManager.Instance);
        if (IsChallengeItem(item))
        {
            ShowGoal(EventTexts.CurrentQuest(), events.GetCurrentQuestProgress(), events.GetCurrentQuestTotalProgress());
        }
        else if (unlocks.CheckIsInProgression(CurrentLevel, item.FlightPkId))
        {
            var level = unlocks.GetUnlockValue(CurrentLevel, item.FlightPkId);
            var description = LocalizationHelperBase.GetText(PROGRESSION_DESC_KEY).Replace("{0}", $"{level}");
            // At level 12 with an unlock at level 20, the panel reads 12/20 and the bar is filled
            // to 0.6.
            ShowGoal(description, CurrentLevel, level);
        }
    }

    private void ShowGoal(string description, int progress, int total)
    {
        goalPanel.Active = true;
        customizationDescription.Text = description;
        // Without the cast, whole-number division would leave the bar at 0 until the goal is
        // reached.
        customizationProgress.Filled = (float)progress / total;
        customizationProgressValue.Text = $"{progress}/{total}";
    }
}
