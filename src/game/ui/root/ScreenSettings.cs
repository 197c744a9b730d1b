namespace Brimdash.Game.UI.Root;

/// <summary>The addresses that the screens hand out, and their designer timings in seconds.</summary>
public sealed record ScreenSettings(string SupportAddress, string ShareLink, float GameOverSeconds)
{
    public static ScreenSettings Current => Content.Require<ScreenSettings>("Screens");
}
