namespace Brimdash.Game.UI;

/// <summary>A toggle whose knob slides along a track, which is green while it is on.</summary>
public sealed class KitSwitch : Toggle
{
    private const float Travel = 33;
    private const float Seconds = 0.12f;

    private float slid;

    internal Picture Track { get; set; } = null!;

    internal Box Knob { get; set; } = null!;

    protected override void OnFirstFrame() => Slide(1);

    protected override void OnLateFrame() => Slide(Time.RealDelta / Seconds);

    private void Slide(float step)
    {
        slid = Blend.Approach(slid, IsOn ? 1 : 0, step);
        Knob.Offset = new Vector2(Blend.Between(-Travel, Travel, slid), 0);
        Track.Color = Blend.Between(Palette.Slate, Palette.Green, slid);
    }
}
