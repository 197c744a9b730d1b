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
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;

        // A software renderer takes a few megabytes in small pieces for each frame, and frees them after it. Returning
        // them to the system every time would cost as much as the drawing.
        setOption(TrimThreshold, 16 * Megabyte);
        setOption(MapThreshold, Megabyte / 4);

        // Otherwise each of the runtime's many threads keeps spare memory of its own.
        setOption(MostArenas, 1);
    }
}
