/*
 * Maps property names to the colour slots on which the indexers of Material and Overrides switch,
 * and checks the texture name for their Shift methods.
 */
namespace Brimdash.Engine.Graphics;

internal enum ColorSlot
{
    Main,
    Emission,
    Added,
}

/// <summary>The names by which a material's properties are reached.</summary>
public static class MaterialProperty
{
    public const string Color = "_Color";
    public const string Emission = "_EmisColor";
    public const string AddedColor = "_ColorAdd";
    public const string Texture = "_MainTex";

    /// <summary>
    /// Matching is case-sensitive, so "_color" throws. Since unknown names never return, the
    /// callers' default arm is reached just for Added.
    /// </summary>
    internal static ColorSlot ColorSlot(string property) => property switch
    {
        Color => Graphics.ColorSlot.Main,
        Emission => Graphics.ColorSlot.Emission,
        AddedColor => Graphics.ColorSlot.Added,
        _ => throw new ArgumentException($"A material has no colour named '{property}'."),
    };

    internal static void RequireTexture(string property)
    {
        if (property != Texture) throw new ArgumentException($"A material has no texture named '{property}'.");
    }
}
