namespace Brimdash.Engine.UI;

/// <summary>A scroll view whose content's active children are pages, on one of which it always comes to rest.</summary>
public sealed class Pager : ScrollView
{
    /// <summary>A drag turns the page when it, with a moment of coasting, covers this much of one.</summary>
    private const float TurnAt = 0.25f;
    private const float CoastSeconds = 0.12f;
    private const double WheelPause = 0.25;

    private double nextWheelAt;

    public event Action<int>? PageTurned;

    public int PageCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Content.Object.Children.Count; i++) count += Content.Object.Children[i].Active ? 1 : 0;
            return count;
        }
    }

    /// <summary>The page that it rests on or glides to.</summary>
    public int Page
    {
        get;
        set
        {
            var page = Math.Clamp(value, 0, Math.Max(PageCount - 1, 0));
            if (page == field) return;
            field = page;
            Guard.Raise(PageTurned, listener => listener(Page));
        }
    }

    private float PageLength => Box.ActualSize[(int)Orientation];

    /// <summary>Shows a page without gliding.</summary>
    public void JumpTo(int page)
    {
        Page = page;
        Distance = Page * PageLength;
    }

    protected internal override void OnFirstFrame() => PlacePages();

    protected internal override void OnLateFrame()
    {
        PlacePages();
        base.OnLateFrame();
    }

    protected override void OnLetGo()
    {
        var pages = (Distance + Speed * CoastSeconds) / PageLength - Page;
        if (Math.Abs(pages) > TurnAt) Page += Math.Sign(pages);
        Stop();
    }

    protected override void OnWheel(float notches)
    {
        if (Time.RealElapsed < nextWheelAt) return;
        nextWheelAt = Time.RealElapsed + WheelPause;
        Page -= Math.Sign(notches);
    }

    protected override void Settle()
    {
        Page = Page;
        Glide(Distance, Page * PageLength);
    }

    private void PlacePages()
    {
        var (length, along) = (PageLength, 0f);
        for (var i = 0; i < Content.Object.Children.Count; i++)
        {
            var page = Content.Object.Children[i];
            if (!page.Active) continue;
            Box.Of(page).Tie(Orientation, 0, 0, along, length);
            along += length;
        }

        Content.Size = Content.Size.WithElement((int)Orientation, along);
    }
}
