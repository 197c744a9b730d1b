/*
 * Pins down the conversions that the framework's text formats rest on: single values through
 * ParseApi, separated lists through StringApi, and JSON through PlainJson. The first two theories
 * are a pair, one listing what converts and the other what must throw, with the type wanted taken
 * from the second argument.
 */
namespace Brimdash.Framework.Tests.Helpers;

public class ParsingTests
{
    /// <summary>
    /// For a float the comma is a thousands separator wherever it stands, so "1,5" is 15. Spaces
    /// around a value and the case of "true" don't matter, and an enum is read from its number.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(" TRUE ", true)]
    [InlineData(" 42 ", 42)]
    [InlineData(42L, 42)]
    [InlineData("1,5", 15f)]
    [InlineData("1.5e2", 150f)]
    [InlineData("-Infinity", double.NegativeInfinity)]
    [InlineData(2.5, "2.5")]
    [InlineData("4", CreditType.NoAds)]
    public void ValuesConvert<T>(object stored, T expected) => Assert.Equal(expected, ParseApi.ParseObject<T>(stored));

    /// <summary>
    /// The second argument only sets T. 2147483648 is one above int.MaxValue, 256 one above
    /// byte.MaxValue, and 1e39 is beyond float, which must throw rather than give infinity. Unlike
    /// a float, an int takes no thousands separator, and an enum isn't read by name.
    /// </summary>
    [Theory]
    [InlineData("yes", false)]
    [InlineData("4.2", 0)]
    [InlineData("1,000", 0)]
    [InlineData("2147483648", 0)]
    [InlineData(2147483648L, 0)]
    [InlineData("256", (byte)0)]
    [InlineData("1e39", 0f)]
    [InlineData("NoAds", CreditType.None)]
    [InlineData("x", 'x')]
    [InlineData(null, "")]
    public void OthersAreRefused<T>(object? stored, T ofType) =>
        Assert.ThrowsAny<SystemException>(() => ofType = ParseApi.ParseObject<T>(stored));

    [Fact]
    public void RecordsAreReadFromJson() =>
        Assert.Equal(new Vector2(1, 2), ParseApi.ParseObject<Vector2>("""{"X":1,"Y":2}"""));

    [Fact]
    public void ListsAreTrimmedAtTheEndsOnly()
    {
        Assert.Equal(["a", " b"], StringApi.SplitToList<string>(" a; b ", ';'));
        Assert.Equal([1, 3], StringApi.SplitToList<int>("1;;3", ';', StringSplitOptions.RemoveEmptyEntries));
        // Without the option the empty middle piece reaches the int conversion.
        Assert.Throws<FormatException>(() => StringApi.SplitToList<int>("1;;3", ';'));
        // A fourth number is ignored, while two are too few.
        Assert.Equal(new Vector3(1, 2.5f, 3), StringApi.SplitToVector3("1,2.5,3,4", ','));
        Assert.ThrowsAny<SystemException>(() => StringApi.SplitToVector3("1,2", ','));
    }

    [Fact]
    public void JsonIsWrittenCompactlyInAscii()
    {
        var value = new Dictionary<string, object?>
        {
            ["text"] = "\"\\\b\f\n\r\t\u007f/<é😀",
            ["list"] = new List<object?> { 1L, 0.1, true, null },
        };

        var json = PlainJson.Write(value);

        Assert.Equal("""{"text":"\"\\\b\f\n\r\t\u007f/<\u00e9\ud83d\ude00","list":[1,0.1,true,null]}""", json);
        // The list holds 1L because whole numbers are read back as long.
        Assert.Equal(value, PlainJson.ParseObject(json));
    }
}
