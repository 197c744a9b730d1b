namespace Brimdash.Game.UI.Events;

/// <summary>Eases a scroll view towards one of its evenly spaced pages.</summary>
public static class PageGlide
{
    private const float Rate = 10;
    private const float CloseEnough = 0.001f;

    /// <summary>The scroll position that shows a page: 0 for the first, or the only one, and 1 for the last.</summary>
    public static float PositionOf(int page, int pageCount) => pageCount > 1 ? Blend.Saturate(page / (pageCount - 1f)) : 0;

    /// <summary>Moves the view by one frame, and says whether it has further to go. The last step lands on the page.</summary>
    public static bool Step(ScrollView view, float target)
    {
        // A view that has only just appeared has not been laid out yet.
        if (view.Range <= 0) return true;
        var position = Blend.Between(view.Position, target, Time.RealDelta * Rate);
        var isGliding = Math.Abs(position - target) >= CloseEnough;
        view.Position = isGliding ? position : target;
        return isGliding;
    }
}
