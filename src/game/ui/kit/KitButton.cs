namespace Brimdash.Game.UI;

/// <summary>A chunky button: a face that sinks onto a darker lip, with a label between two optional icons.</summary>
public sealed class KitButton : Button
{
    internal const float Gap = 22;

    public Label Label { get; internal set; } = null!;

    public Picture Icon { get; internal set; } = null!;

    /// <summary>After the label. See <see cref="EndingIn"/>.</summary>
    public Picture EndIcon { get; internal set; } = null!;

    /// <summary>The colour of its face while it is usable.</summary>
    public Color Color { get; set; }

    internal Picture Top { get; set; } = null!;

    internal Picture Lip { get; set; } = null!;

    /// <summary>Shows an icon after the label, as the gem in "+40".</summary>
    public KitButton EndingIn(PictureSource icon)
    {
        (EndIcon.Source, EndIcon.Object.Active) = (icon, true);
        return this;
    }

    protected override void OnFirstFrame() => FitParts();

    // A row may hand the button its size, and screens switch its icons on and off.
    protected override void OnLateFrame() => FitParts();

    private void FitParts()
    {
        Top.Color = Usable ? Color : Palette.Faded;
        Lip.Color = Palette.Darker(Top.Color);

        var size = Top.Box.ActualSize;
        Top.Radius = Lip.Radius = Math.Min(size.Y * 0.32f, 52);
        Label.FontSize = Math.Min(size.Y * 0.46f, 84);

        var iconSize = size.Y * (Label.Object.Active ? 0.54f : 0.62f);
        Icon.Sized(iconSize);
        EndIcon.Sized(iconSize);
        var icons = (Icon.Object.Active ? 1 : 0) + (EndIcon.Object.Active ? 1 : 0);
        Label.HugsUpTo = Math.Max(size.X - size.Y * 0.4f - icons * (iconSize + Gap), 1);
    }
}
