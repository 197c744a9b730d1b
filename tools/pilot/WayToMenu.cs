namespace Brimdash.Pilot;

/// <summary>Gets to the main menu as a player would: waits, declines offers, and closes ads and popups.</summary>
public static class WayToMenu
{
    private const float Patience = 90;
    private const float Pause = 0.25f;

    /// <summary>The controls that lead away from a screen, the least committal first.</summary>
    private static readonly string[] Exits = ["Close", "Cancel", "Later", "Back", "Ok", "Claim", "Next", "Restart", "Accept"];

    public static void Follow(Hand hand)
    {
        if (Finger.IsDown) hand.Release();
        var wasThere = false;
        for (var waited = 0f; waited < Patience; waited += Pause)
        {
            var within = CanvasQuery.Controls().Where(Hand.CanTap).Reverse().ToList();

            // Seen twice, because a popup may be about to open over it.
            var isThere = within.Exists(control => control.Object.Name == "Play");
            if (isThere && wasThere) return;
            wasThere = isThere;
            if (!isThere && FindExit(within) is { } exit) hand.Tap(exit);
            hand.Wait(Pause);
        }

        throw new PilotException($"The main menu did not come up in {Patience} seconds.");
    }

    private static Control? FindExit(List<Control> controls) => Exits
        .Select(name => controls.Find(control => name.Equals(control.Object.Name, StringComparison.OrdinalIgnoreCase)))
        .FirstOrDefault(control => control is not null);
}
