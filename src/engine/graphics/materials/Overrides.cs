namespace Brimdash.Engine.Graphics;

/// <summary>
/// The values in which a renderer differs from its material. Changes show at once, and renderers that share one of
/// these change together.
/// </summary>
public sealed class Overrides
{
    public Color? Color { get; set; }

    public Color? Emission { get; set; }

    public Color? AddedColor { get; set; }

    public Vector2? TextureOffset { get; set; }

    /// <summary>A colour by its property name; null leaves it to the material.</summary>
    public Color? this[string property]
    {
        get => MaterialProperty.ColorSlot(property) switch
        {
            ColorSlot.Main => Color,
            ColorSlot.Emission => Emission,
            _ => AddedColor,
        };
        set => _ = MaterialProperty.ColorSlot(property) switch
        {
            ColorSlot.Main => Color = value,
            ColorSlot.Emission => Emission = value,
            _ => AddedColor = value,
        };
    }

    /// <summary>Sets a texture's offset by its property name.</summary>
    public void Shift(string property, Vector2 offset)
    {
        MaterialProperty.RequireTexture(property);
        TextureOffset = offset;
    }
}
