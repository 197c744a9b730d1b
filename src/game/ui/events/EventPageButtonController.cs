/*
 * Ties one dot to one page number. A click asks the page controller to load that page, and the
 * controller calls ChangePage on its dots in turn to recolour them. SetPage must run before a
 * click or a match.
 */
namespace Brimdash.Game.UI.Events;

/// <summary>The dot under the event's pages that stands for one of them.</summary>
public sealed class EventPageButtonController : Component
{
    internal Picture pageImage = null!;
    internal Color selectPage;
    internal Color unselectPage;

    private EventPageController pageController = null!;
    private Items item = null!;
    private int page;

    public void SetPage(EventPageController pageController, Items item, int page)
    {
        (this.pageController, this.item, this.page) = (pageController, item, page);
        // Pages count from 0, so the first dot is named "Page 1".
        Object.Name = $"Page {page + 1}";
    }

    public void OnClickPageButton() => pageController.LoadPage(page);

    public void ChangePage(int pageNumber) => pageImage.Color = pageNumber == page ? selectPage : unselectPage;

    public bool MatchItem(Items? other) => other == item;
}
