using System.Runtime.InteropServices;

namespace Brimdash.Desktop.Startup;

/// <summary>The heap of the GNU C library, from which the graphics driver takes its memory. Others are left alone.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    public static void Tune()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;

        // A software renderer takes a few megabytes in small pieces for each frame, and frees them after it. Returning
        // them to the system every time would cost as much as the drawing.
        setOption(TrimThreshold, 16 * Megabyte);
        setOption(MapThreshold, Megabyte / 4);

        // Otherwise each of the runtime's many threads keeps spare memory of its own.
        setOption(MostArenas, 1);
    }

    /// <summary>Returns the gaps in it to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
