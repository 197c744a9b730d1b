using System.Runtime.InteropServices;

namespace Brimdash.Desktop.Window;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes a few megabytes in small pieces for each frame, and frees them after it. Left to
    /// itself, the GNU C library would return them to the system every time, which costs as much as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 16 * Megabyte);
        setOption(MapThresholdOption, Megabyte);
    }
}
