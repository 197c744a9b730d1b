namespace Brimdash.Phone.Surfaces;

/// <summary>
/// Something that the phone shows above the game. It takes all input, runs on real time, and outlives scene loads.
/// </summary>
internal abstract class Surface : Component
{
    public const int SortOrder = 1000;

    private const float EntranceSeconds = 0.18f;

    /// <summary>The last of these is in front.</summary>
    private static readonly List<Surface> Opened = [];

    private WidgetGroup? whole;
    private IDisposable? cover;
    private Action? onClosed;

    /// <summary>Early, so that the back key is gone before the game asks for it.</summary>
    protected override int Order => -1000;

    /// <summary>Whether it stands for another app's screen, behind which the game loses its focus and pauses.</summary>
    protected virtual bool PausesGame => true;

    /// <summary>Real seconds since it opened.</summary>
    protected float Age { get; private set; }

    /// <summary>From 0 to 1 as it comes in, slowing towards the end.</summary>
    protected float Entrance => 1 - MathF.Pow(1 - Blend.Saturate(Age / EntranceSeconds), 3);

    public static void Open(Surface surface, Action onClosed) => Template.Build(() =>
    {
        var canvas = Ui.Canvas(surface.GetType().Name, SortOrder);
        canvas.Object.KeepAcrossScenes();
        canvas.Object.Add(surface);
        surface.onClosed = onClosed;
        return canvas.Holding(surface.whole = Ui.Group(surface.Build()).Blocking());
    });

    protected abstract SceneObject Build();

    /// <summary>Brings what moves up to date with <see cref="Age"/>.</summary>
    protected abstract void Animate();

    protected virtual void OnBack() => Close();

    protected void Close()
    {
        if (IsDestroyed) return;
        Object.DestroyNow();
        onClosed?.Invoke();
    }

    protected override void OnWake()
    {
        Opened.Add(this);
        if (PausesGame) cover = App.Cover();
        Show();
    }

    protected override void OnFrame()
    {
        Age += Time.RealDelta;
        Show();
        if (Opened[^1] == this && Keys.TakePress(Key.Back)) OnBack();
    }

    protected override void OnDestroyed()
    {
        Opened.Remove(this);
        cover?.Dispose();
    }

    private void Show()
    {
        whole!.Alpha = Blend.Between(0.2f, 1, Entrance);
        Animate();
    }
}
