using System.Runtime;
using SkiaSharp;

namespace Brimdash.Desktop.Startup;

/// <summary>Gives the other cores a share of the start, while the main thread opens the window.</summary>
internal static class HeadStart
{
    public static void Begin()
    {
        // The runtime notes which methods it had to compile, and at the next start compiles them before they are due.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("start.profile");

        // The first question about fonts reads the system's whole list of them.
        Task.Run(() => SKFontManager.Default.FontFamilyCount);
    }
}
