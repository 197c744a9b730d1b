namespace Brimdash.Game.UI.Animation;

/// <summary>One icon's way along a randomly bowed curve: quick at first, and creeping in at the end.</summary>
internal sealed class IconFlight
{
    private readonly Box icon;
    private readonly Vector2 p1;
    private readonly float disP0P2;
    private readonly float disToTargetThreshold;
    private readonly float speed;
    private float disToTarget;
    private float timeRate;

    public IconFlight(Box icon, Vector2 start, Vector2 target, float height, float slowness)
    {
        this.icon = icon;
        icon.ScreenPosition = start;
        var way = target - start;
        disP0P2 = disToTarget = way.Length();
        disToTargetThreshold = disP0P2 / 300;

        var side = Random.Shared.Next(1, 10) < 5 ? 1 : -1;
        var bow = height * 0.25f * Random.Shared.Next(1, 3);
        p1 = start + way / 3 + new Vector2(way.Y, -way.X) * side * bow;
        timeRate = speed = 1 / slowness;
    }

    public bool IsUnderWay => disToTargetThreshold < disToTarget && icon.Exists();

    /// <summary>Moves the icon by one frame, and gives the pace for the next: 1.44 at the start, 0.04 at the end.</summary>
    public float Step(Vector2 start, Vector2 target)
    {
        // A step could jump over the target, beyond which the curve would carry the icon away for good.
        var t = Math.Min(timeRate, 1);
        var position = (1 - t) * (1 - t) * start + 2 * t * (1 - t) * p1 + t * t * target;
        icon.ScreenPosition = position;
        disToTarget = Vector2.Distance(position, target);

        var covered = (disP0P2 - disToTarget) / disP0P2;
        var pace = MathF.Pow(1.2f - covered * covered, 2);
        timeRate += speed * pace;
        return pace;
    }
}
