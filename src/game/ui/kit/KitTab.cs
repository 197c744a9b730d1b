namespace Brimdash.Game.UI;

/// <summary>A tab, which is violet while it is the chosen one.</summary>
public sealed class KitTab : Button
{
    public Label Label { get; internal set; } = null!;

    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            (Ground.Color, Label.Color) = value ? (Palette.Violet, Color.White) : (Palette.Mist, Palette.Muted);
        }
    }

    internal Picture Ground { get; set; } = null!;

    /// <summary>Makes it the chosen one among its siblings, without clicking it.</summary>
    public void Choose()
    {
        foreach (var tab in (Object.Parent ?? Object).AllBelow<KitTab>()) tab.IsChosen = tab == this;
    }
}
