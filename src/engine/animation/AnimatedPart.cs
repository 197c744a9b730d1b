namespace Brimdash.Engine.Animation;

/// <summary>A transform that an animator moves, with its resting place and its offsets from there.</summary>
internal sealed class AnimatedPart(Transform transform)
{
    private static readonly float[] AtRest = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1];

    private readonly Vector3 restPosition = transform.LocalPosition;
    private readonly Vector3 restAngles = transform.LocalAngles;
    private readonly Vector3 restScale = transform.LocalScale;
    private readonly float[] pose = [.. AtRest];
    private readonly float[] fadingFrom = [.. AtRest];

    public string Name => transform.Object.Name;

    /// <summary>Keeps the present pose as the one to fade from.</summary>
    public void BeginFade()
    {
        pose.CopyTo(fadingFrom, 0);

        // A wheel that has turned most of the way round goes on to its rest, rather than all the way back.
        for (var i = (int)Channel.Pitch; i <= (int)Channel.Roll; i++) fadingFrom[i] = MathF.IEEERemainder(pose[i], 360);
    }

    public void Pose(Clip clip, float progress, float fade)
    {
        AtRest.CopyTo(pose, 0);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (track.Part == Name) pose[(int)track.Channel] = track.Curve.At(progress);
        }

        for (var i = 0; i < pose.Length; i++) pose[i] = Blend.Between(fadingFrom[i], pose[i], fade);
        transform.LocalPosition = restPosition + Three(Channel.X);
        transform.LocalAngles = restAngles + Three(Channel.Pitch);
        transform.LocalScale = restScale * Three(Channel.Width) * pose[(int)Channel.Scale];
    }

    private Vector3 Three(Channel first) => new(pose.AsSpan((int)first, 3));
}
