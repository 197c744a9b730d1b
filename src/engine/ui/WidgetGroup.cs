namespace Brimdash.Engine.UI;

/// <summary>Fades its object and everything below as one, or takes them out of the pointer's reach.</summary>
public sealed class WidgetGroup : Widget
{
    /// <summary>At 0 nothing is drawn, but the pointer is still caught unless the group lets it through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below catch the pointer but do not answer it.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    protected internal override Color Shade => new(1, 1, 1, Blend.Saturate(Alpha));
}
