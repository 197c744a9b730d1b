namespace Brimdash.Framework.Ads;

/// <summary>The state of one kind of full-screen ad: who asked for it last, and whether one is up.</summary>
internal sealed class FullScreenShow<TCallback>(AdsType type) where TCallback : Delegate
{
    /// <summary>How long a show that never reports back may keep others from starting.</summary>
    private const double StaleAfterSeconds = 10;

    private TCallback? onClosed;
    private double startTime;

    public AdsType Type { get; } = type;

    public string Source { get; private set; } = "";

    public bool IsShowing { get; private set; }

    /// <summary>Takes the place of any earlier request, whose callback will then never run.</summary>
    public void Request(string source, TCallback? callback)
    {
        (Source, onClosed) = (source, callback);
        if (Time.RealElapsed - startTime >= StaleAfterSeconds) End();
    }

    public void Begin() => (IsShowing, startTime) = (true, Time.RealElapsed);

    public void End() => IsShowing = false;

    /// <summary>Hands the callback out once, so that it is free to ask for the next ad.</summary>
    public TCallback? TakeCallback()
    {
        var callback = onClosed;
        onClosed = null;
        return callback;
    }
}
