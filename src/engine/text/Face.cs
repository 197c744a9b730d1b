using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Brimdash.Engine.Text;

/// <summary>A shaped glyph. Lengths are in ems, and the cluster is the index of its first character.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One font file, opened for shaping and for drawing.</summary>
internal sealed class Face
{
    private const int UnitsPerEm = 2048;

    private static readonly Dictionary<string, Face?> ByFamily = [];
    private static readonly Hb.Buffer Buffer = new();

    private readonly SKFont font;
    private readonly Hb.Font? shaper;

    private Face(SKTypeface typeface)
    {
        font = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

        // A system without a single font still has an empty typeface, with no file behind it.
        if (typeface.OpenStream(out var index) is not { } file) return;
        using var blob = file.ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        shaper = new Hb.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>The family's bold face, or null when the system lacks the family.</summary>
    public static Face? OfFamily(string family)
    {
        if (ByFamily.TryGetValue(family, out var known)) return known;
        var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return ByFamily[family] = typeface?.FamilyName == family ? new Face(typeface) : null;
    }

    public static Face AnyWith(int codePoint)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? SKTypeface.Default;
        return ByFamily.GetValueOrDefault(typeface.FamilyName) ?? (ByFamily[typeface.FamilyName] = new Face(typeface));
    }

    public bool Has(int codePoint) => shaper?.TryGetGlyph(codePoint, out _) == true;

    /// <summary>The font to draw with, good until the next call.</summary>
    public SKFont At(float size, bool isHeavy)
    {
        (font.Size, font.Embolden) = (size, isHeavy);
        return font;
    }

    /// <summary>Shapes a part of a text. The glyphs come from left to right, whichever way it reads.</summary>
    public Glyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        if (shaper is null) return [];
        Buffer.ClearContents();
        Buffer.AddUtf16(text, start, length);
        Buffer.Direction = rightToLeft ? Hb.Direction.RightToLeft : Hb.Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        shaper.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset);
        }

        return glyphs;
    }
}
