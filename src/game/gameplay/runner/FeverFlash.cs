namespace Brimdash.Game.Gameplay.Runner;

/// <summary>A skin's white flashing in fever: a flicker for one second, then slower pulses up to the third.</summary>
internal static class FeverFlash
{
    private static readonly Phase[] Phases =
    [
        new(Until: 1, Slice: 0.05f, Rise: 25, Fall: 25),
        new(Until: 3, Slice: 0.25f, Rise: 5, Fall: 10),
    ];

    public static IEnumerator<Wait> Routine(Overrides skin)
    {
        var (timer, whiteness) = (0f, 0f);
        foreach (var phase in Phases)
        {
            for (var isTurningWhite = true; timer < phase.Until; isTurningWhite = !isTurningWhite)
            {
                for (var end = timer + phase.Slice; timer < end;)
                {
                    timer += Time.Delta;
                    whiteness = Blend.Saturate(whiteness + Time.Delta * (isTurningWhite ? phase.Rise : -phase.Fall));
                    skin[MaterialProperty.AddedColor] = new Color(whiteness, whiteness, whiteness);
                    yield return Wait.Frame;
                }

                yield return Wait.Frame;
            }

            skin[MaterialProperty.AddedColor] = Color.Black;
        }
    }

    /// <summary>It turns white and back in slices of so many seconds, at these rates per second.</summary>
    private readonly record struct Phase(float Until, float Slice, float Rise, float Fall);
}
