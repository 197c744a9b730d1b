namespace Brimdash.Engine.Text;

/// <summary>
/// The system's bold font families to take each character from, in order of preference. A character that none of them
/// has comes from any font that does. Content files write it as <c>{ "families": [...] }</c>.
/// </summary>
public sealed class Font(string[] families)
{
    private static readonly string[] Fallbacks =
        ["Noto Sans", "Noto Sans Arabic", "Noto Sans Thai", "Noto Sans Devanagari", "Noto Sans CJK SC"];

    private readonly Dictionary<int, Face> faces = [];

    /// <summary>The font of labels that have none of their own.</summary>
    public static Font Default { get; set; } = new(["Quicksand"]);

    public string[] Families { get; } = families;

    public string Name => string.Join(", ", Families);

    internal Face FaceFor(int codePoint)
    {
        if (faces.TryGetValue(codePoint, out var known)) return known;
        return faces[codePoint] =
            Families.Concat(Fallbacks).Select(Face.OfFamily).FirstOrDefault(face => face?.Has(codePoint) == true)
            ?? Face.AnyWith(codePoint);
    }
}
