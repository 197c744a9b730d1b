namespace Brimdash.Desktop.Window;

/// <summary>
/// Gives the game the low-memory notice that a phone would, once each time the machine's memory runs short.
/// </summary>
internal sealed class MemoryWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Timer timer;
    private bool wasShort;

    public MemoryWatch() => timer = new Timer(_ => Look(), null, Interval, Interval);

    public void Dispose() => timer.Dispose();

    private void Look()
    {
        var memory = GC.GetGCMemoryInfo();
        var isShort = memory.Index > 0 && memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        if (isShort && !wasShort) App.ReportLowMemory();
        wasShort = isShort;
    }
}
