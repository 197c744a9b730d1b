/*
 * Fills a reward page from one item, reading quest state from EventManager and unlocks from
 * ItemManager. SetRewardItem picks one of three states: won, being played for now, or neither;
 * ShowRarity and ShowProgress fill the badge and the bar. The widget fields start as null and must
 * be assigned before that call. Nothing here follows later progress, so call it again to refresh.
 */
namespace Brimdash.Game.UI.Events;

/// <summary>One reward of a special event: its picture and rarity, its quest, and how far the player has got.</summary>
public sealed class EventRewardPage : Component
{
    /// <summary>Any progress at all shows at least this wide, so that the bar keeps its round ends.</summary>
    private const float ShortestBar = 80;

    internal Picture previewImage = null!;
    internal Picture categoryImage = null!;
    internal Label nameText = null!;
    internal Label questDescription = null!;
    internal Box progressBackground = null!;
    internal Box progressBar = null!;
    internal SceneObject onGoingGroup = null!;
    internal SceneObject finishGroup = null!;

    /// <summary>The badge's colour for each rarity, from common to epic.</summary>
    internal Color[] categortSprites = [];

    public void SetRewardItem(Items rewardItem)
    {
        rewardItem.ShowPreviewIn(previewImage);
        nameText.Text = rewardItem.LocalizedName;
        ShowRarity(rewardItem);

        var events = EventManager.Instance;
        var quests = events.SpecialEventRewardPkId(rewardItem.FlightPkId);
        // All is true of an empty list, so an item without quests counts as won.
        var isWon = ItemManager.Instance.IsItemUnlocked(rewardItem.FlightPkId) || quests.All(events.IsSpecialQuestFinished);
        // The first unfinished quest: of 4, 5 and 6 with 4 finished, 5. When all are finished it
        // is 4, and without quests -1.
        var quest = quests.FirstOrDefault(id => !events.IsSpecialQuestFinished(id), quests.FirstOrDefault(-1));
        var isCurrent = !isWon
            && events.GetCurrentEventType() == EventType.Special
            && events.GetCurrentQuestPkId() == quest;

        // Exactly one of the three groups shows, since isCurrent implies not won.
        finishGroup.Active = isWon;
        onGoingGroup.Active = !isWon && !isCurrent;
        progressBackground.Object.Active = isCurrent;
        if (isCurrent) ShowProgress(events.GetCurrentQuestProgress(), events.GetCurrentQuestTotalProgress());
        questDescription.Text = EventTexts.Quest(
            EventType.Special, events.GetPkIdSpecialEventQuest(quest), events.GetPkIdSpecialEventQuestValue(quest));
    }

    private void ShowRarity(Items item)
    {
        // Outside this range the badge keeps its previous colour and text.
        if (item.Category is < CategoryType.Ball or > CategoryType.Vehicle) return;
        categoryImage.Color = categortSprites[Math.Min((int)item.Category, (int)CategoryType.Dinosour)];
        categoryImage.Object.GetBelow<Label>()!.Text = LocalizationHelperBase.GetText($"category_{item.Rarity ?? "epic"}");
    }

    private void ShowProgress(int progress, int total)
    {
        progressBackground.Object.GetBelow<Label>()!.Text = $"{progress}/{total}";
        // With a width of 600, 3 of 10 gives 180, while 1 of 10 gives 60 and is raised to 80.
        progressBar.Wide(progress > 0 ? Math.Max(progressBackground.Size.X * progress / total, ShortestBar) : 0);
    }
}
