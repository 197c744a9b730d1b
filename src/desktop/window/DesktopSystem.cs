/*
 * Hands links and text to the desktop through SDL, logging a warning when SDL reports failure.
 */
using static SDL.SDL3;

namespace Brimdash.Desktop.Window;

/// <summary>The desktop's browser, mail program and clipboard.</summary>
internal sealed class DesktopSystem : ISystemServices
{
    /// <summary>
    /// The address must be absolute: AbsoluteUri throws on a relative one.
    /// </summary>
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri)) return true;
        Log.Warning($"Nothing on this computer opened {address}: {SDL_GetError()}");
        return false;
    }

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"The clipboard could not be set: {SDL_GetError()}");
    }
}
