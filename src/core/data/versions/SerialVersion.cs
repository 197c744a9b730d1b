using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>
/// A version text such as "2.0.0-beta", with its numbers and its tag. Versions compare number by number, a missing
/// one counting as 0, and then by tag.
/// </summary>
public sealed partial class SerialVersion
    : IComparable<SerialVersion>, IEquatable<SerialVersion>, IReadJson, IWriteJson, IJsonOnDeserialized
{
    public const string SEPARATOR = ".";

    public static readonly SerialVersion None = new([0]);

    [JsonInclude] private string m_String = "";
    [NonSerialized] private int[] m_Vers = [];
    [NonSerialized] private int m_TagIndex = -1;

    public SerialVersion(string? version) => Parse(version);

    /// <summary>Keeps the array itself.</summary>
    public SerialVersion(int[]? versionParts)
    {
        m_Vers = versionParts ?? [];
        m_String = JoinNumbers(m_Vers);
    }

    [JsonConstructor]
    private SerialVersion() { }

    public int Length => m_Vers.Length;

    public int Major => this[0];

    public bool HasTag => m_TagIndex > 0;

    public string Tag => HasTag ? m_String[m_TagIndex..] : "";

    public bool IsValid => m_String.Length > 0 && Length > 0;

    public int this[int i] => i.IsIndexTo(m_Vers) ? m_Vers[i] : 0;

    public static implicit operator string(SerialVersion? version) => version?.m_String ?? "";

    public override string ToString() => m_String;

    /// <summary>With <paramref name="stripExtras"/>, only the numbers.</summary>
    public string ToString(bool stripExtras) => stripExtras && Length > 0 ? JoinNumbers(m_Vers) : m_String;

    /// <summary>Exactly three numbers, and the tag unless it is stripped.</summary>
    public string ToSemverString(bool stripExtras) =>
        JoinNumbers([this[0], this[1], this[2]]) + (HasTag && !stripExtras ? m_String[(m_TagIndex - 1)..] : "");

    public int CompareTo(SerialVersion? other) => other is null ? 1 : DeepCompareTo(other, ignoreTag: false);

    public int DeepCompareTo(SerialVersion other, bool ignoreTag)
    {
        for (var i = 0; i < Math.Max(Length, other.Length); i++)
        {
            if (this[i] != other[i]) return this[i] < other[i] ? -1 : 1;
        }

        return ignoreTag ? 0 : string.CompareOrdinal(Tag, other.Tag);
    }

    public bool DeepEquals(SerialVersion other, bool ignoreTag) => DeepCompareTo(other, ignoreTag) == 0;

    /// <summary>The empty version equals null.</summary>
    public bool Equals(SerialVersion? other) => other is null ? !IsValid : DeepEquals(other, ignoreTag: false);

    public override bool Equals(object? obj) =>
        obj is null or SerialVersion ? Equals(obj as SerialVersion) : obj.ToString() == m_String;

    public override int GetHashCode()
    {
        // Trailing zeros do not make a version different, so they must not change its hash.
        var significant = m_Vers.AsSpan().TrimEnd(0).Length;
        var rest = 0x650000;
        for (var i = 3; i < significant; i++) rest = Hashing.MixHashes(rest, m_Vers[i]);
        return (this[0] << 24) | ((this[1] & 0xF) << 20) | ((this[2] & 0xF) << 16) | (rest & 0xFFFF);
    }

    public string WriteJson(bool pretty) => QeltJson.Serialize(m_String, pretty: false);

    /// <summary>Takes a string, an object with the text as its field, or an integer.</summary>
    public bool ReadJson(object? json)
    {
        switch (json)
        {
            case string text:
                Parse(text);
                return text.IsEmpty() == m_String.IsEmpty();
            case IDictionary<string, object?> fields when Lists.Find(fields, nameof(m_String), out string? text):
                return ReadJson(text ?? "");
            case long number:
                (m_String, m_Vers, m_TagIndex) = (number.ToInvariant(), [(int)number], -1);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A settings asset stores only the text.</summary>
    void IJsonOnDeserialized.OnDeserialized() => Parse(m_String);

    private static string JoinNumbers(int[] numbers) => string.Join(SEPARATOR, numbers.Select(n => n.ToInvariant()));
}
