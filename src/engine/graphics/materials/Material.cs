namespace Brimdash.Engine.Graphics;

/// <summary>How a surface joins what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>
/// How a surface looks: vertex colour times main colour times texture, lit or not, plus the emission and the added
/// colour. Everything that shares a material changes with it; one renderer differs through its <see cref="Overrides"/>.
/// </summary>
public sealed class Material
{
    public bool IsLit { get; init; } = true;

    public Blending Blending { get; init; }

    public bool TakesFog { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>The strength of a lit surface's highlight and bright rim, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>
    /// Among the opaque, and among the blended, a lower order is drawn earlier whatever its distance.
    /// </summary>
    public int Order { get; init; }

    /// <summary>The main colour, "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, "_EmisColor".</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Added on top of everything, for flashes: "_ColorAdd".</summary>
    public Color AddedColor { get; set; } = Color.Black;

    /// <summary>The main texture, "_MainTex".</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>How often the texture fits into the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>A colour by its property name.</summary>
    public Color this[string property]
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

    /// <summary>An unlit, transparent material that shows from both sides: for sprites, particles and trails.</summary>
    public static Material Flat(Texture? texture = null, Blending blending = Blending.Transparent) =>
        new() { IsLit = false, IsTwoSided = true, Blending = blending, Texture = texture };

    /// <summary>Sets a texture's offset by its property name.</summary>
    public void Shift(string property, Vector2 offset)
    {
        MaterialProperty.RequireTexture(property);
        TextureOffset = offset;
    }

    public Material Copy() => (Material)MemberwiseClone();
}
