namespace Brimdash.Game.Gameplay.Premade;

/// <summary>Hand-made levels come from the server, and one without a reachable end would hold the player for good.</summary>
internal static class Playability
{
    private const float LongestGap = 1000;
    private const float HighestSpeed = 1000;

    /// <summary>Whether the level leads forwards, and its changes of speed never bring the runner to a halt.</summary>
    public static bool CanBeFinished(IEnumerable<PremadeCommend> commends)
    {
        var (length, speedSquared, acceleration) = (0f, 1f, 0f);
        foreach (var commend in commends)
        {
            if (commend is SpeedCommend change)
            {
                if (change is not { Speed: >= 1 and <= HighestSpeed, Accelerate: <= HighestSpeed }) return false;
                (speedSquared, acceleration) = (change.Speed * change.Speed, change.Accelerate);
            }

            var gap = commend.GetDistance();
            length += gap;
            speedSquared += 2 * acceleration * gap;
            if (gap is not (>= 0 and <= LongestGap) || speedSquared < 1) return false;
        }

        return length >= 1;
    }
}
