namespace Brimdash.Core.Tests.Data;

public class SerialVersionTests
{
    [Theory]
    [InlineData("v2.3", "2.3", "2.3.0", "")]
    [InlineData("1.2.3+build.5", "1.2.3", "1.2.3+build.5", "build.5")]
    [InlineData("1.0a", "1.-1", "1.-1.0", "")]
    [InlineData("Windows 10.0.19045.7", "10.0.19045.7", "10.0.19045", "")]
    [InlineData("beta", "1", "1.0.0", "")]
    [InlineData("()", "", "0.0.0", "")]
    [InlineData(" \t ", "", "0.0.0", "")]
    public void A_text_falls_into_numbers_and_a_tag(string text, string numbers, string semver, string tag)
    {
        var version = new SerialVersion(text);

        Assert.Equal((numbers, semver, tag), (version.ToString(true), version.ToSemverString(false), version.Tag));
    }

    [Theory]
    [InlineData("1.2", "1.2.0.0.0", 0)]
    [InlineData("1.2.3.4-rc", "1.2.3.4.0+rc", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0", "1.0-rc", -1)]
    public void Versions_compare_by_number_then_tag_and_equal_ones_hash_alike(string first, string second, int order)
    {
        SerialVersion a = new(first), b = new(second);

        Assert.Equal(order, Math.Sign(a.CompareTo(b)));
        Assert.Equal(order == 0, new HashSet<SerialVersion> { a }.Contains(b));
    }

    [Theory]
    [InlineData("Android OS 13 / API-33 (TP1A.220624.014/S901)", "Android API-33 (TP1A.220624.014/S901", 33)]
    [InlineData("Android OS 13 / API-33", "API-33", 33)]
    [InlineData("Mac OS X 10.15.7", "MacOSX 10.15.7", 10)]
    [InlineData("Windows 10 (10.0.19045) x64", "Windows 10.0.19045", 10)]
    [InlineData("", "1", 1)]
    public void The_version_is_picked_out_of_a_systems_description(string description, string text, int major)
    {
        var version = SerialVersion.ExtractOSVersion(description);

        Assert.Equal((text, major), (version.ToString(), version.Major));
    }

    [Theory]
    [InlineData("7", "\"7\"")]
    [InlineData("""{"m_String":"3.1"}""", "\"3.1\"")]
    [InlineData("\"1.0-\\\"x\"", "\"1.0-\\\"x\"")]
    [InlineData("\"()\"", null)]
    [InlineData("\"   \"", null)]
    [InlineData("1.5", null)]
    public void It_reads_three_json_forms_and_writes_one(string json, string? written)
    {
        var version = new SerialVersion("0");

        Assert.Equal(written, version.ReadJson(QeltJson.Deserialize(json)) ? version.WriteJson(false) : null);
    }
}
