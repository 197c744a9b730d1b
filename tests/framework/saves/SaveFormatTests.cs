/*
 * Tests what a save holds and how its entries are read back. Two tests go through the encrypted
 * file by starting a game on the same Installation, and two work on a SaveData table in memory,
 * where Serialize shows the raw entries. A number takes two entries, its sum with a mask under one
 * underscore and the mask under two; text takes one. A change to the names, the masks or the
 * cipher would make existing saves unreadable.
 */
namespace Brimdash.Framework.Tests.Saves;

public class SaveFormatTests
{
    [Fact]
    public void EveryTypeSurvivesARestartToTheEdgesOfItsRange()
    {
        using var game = new Installation();
        game.Start(_ =>
        {
            var save = SaveDataHelper.Instance;
            save.SetBool("yes", true);
            save.SetBool("no", false);
            save.SetInt("most", int.MaxValue);
            save.SetInt("least", int.MinValue);
            save.SetLong("long", long.MaxValue);
            save.SetFloat("float", 0.25f);
            save.SetFloat("nan", float.NaN);
            save.SetDouble("double", 1780000000.5);
            save.SetDouble("infinite", double.PositiveInfinity);
            save.SetString("text", "\"Zoë\"\n😀");
            // This is half of a surrogate pair, which UTF-8 can't hold, so it comes back as the
            // replacement character U+FFFD.
            save.SetString("cut", "😀"[..1]);
            save.SetEnum("enum", CreditType.Skin);
        });

        game.Start(engine =>
        {
            var save = SaveDataHelper.Instance;
            // The false value is read with a default of true, so that a lost entry would show.
            Assert.Equal((true, false), (save.GetBool("yes"), save.GetBool("no", true)));
            Assert.Equal((int.MaxValue, int.MinValue), (save.GetInt("most"), save.GetInt("least")));
            Assert.Equal(long.MaxValue, save.GetLong("long"));
            // The tuples compare with Equals, for which NaN equals NaN; the == operator would say
            // otherwise.
            Assert.Equal((0.25f, float.NaN), (save.GetFloat("float"), save.GetFloat("nan")));
            Assert.Equal((1780000000.5, double.PositiveInfinity), (save.GetDouble("double"), save.GetDouble("infinite")));
            Assert.Equal(("\"Zoë\"\n😀", "\ufffd"), (save.GetString("text"), save.GetString("cut")));
            Assert.Equal(CreditType.Skin, save.GetEnum("enum", CreditType.None));
            Assert.Empty(engine.Errors);
        });
    }

    [Fact]
    public void AFileEncipheredByOpensslLoads()
    {
        using var game = new Installation();
        // The key has 32 characters, the 32 bytes that AES-256 needs. The text below can be read
        // with this key only.
        game.Set("cipherKey", "0123456789abcdefghijklmnopqrstuv");

        // {"_gems":1349,"__gems":1234,"_name":"Zo\u00eb"}
        File.WriteAllText(game["saveData"], "cmo3y3WRujDy0FjDCYIs9utULwkw2rYPehgaL+RWn8ESmMWMkAGBG7eptyUtFJp+");
        game.Start(_ =>
        {
            // The mask is taken off the sum: 1349 - 1234 = 115.
            Assert.Equal(115, SaveDataHelper.Instance.GetInt("gems"));
            Assert.Equal("Zoë", SaveDataHelper.Instance.GetString("name"));
        });
    }

    /// <summary>
    /// 2147473647 is int.MaxValue less 10000, so with the highest mask the sum is 2147483645 and
    /// still fits an int. One above it the mask turns negative. Zero is outside both ranges, so the
    /// bare value is never what is stored.
    /// </summary>
    [Theory]
    [InlineData(2147473647, 1, 9998)]
    [InlineData(2147473648, -9998, -1)]
    public void ANumberIsStoredAsItsSumWithAMask(int value, long lowestMask, long highestMask) => Sandbox.Run(_ =>
    {
        var table = new SaveData();
        table.SetInt("n", value);
        var entries = PlainJson.ParseObject(table.Serialize());

        Assert.InRange((long)entries["__n"]!, lowestMask, highestMask);
        Assert.Equal(value + (long)entries["__n"]!, entries["_n"]);
        // The time of the last change is an entry too, in ticks of local time, and DeleteAll
        // removes it with the rest.
        Assert.Equal(Time.LocalNow.Ticks, entries["Torvane_SaveData_LAST_UPDATE_TIME"]);

        Assert.True(table.DeleteKey("n"));
        Assert.Equal((false, 3), (table.HasKey("n"), table.GetInt("n", 3)));
        table.DeleteAll();
        Assert.Equal("{}", table.Serialize());
    });

    [Fact]
    public void AnEntryOfTheWrongKindReadsAsTheDefault() => Sandbox.Run(engine =>
    {
        var table = new SaveData("""{"_a":"x","__a":1,"_b":null,"_c":"text"}""");

        // "c" has text but no mask entry, so it counts as missing: the default comes back and no
        // error is logged.
        Assert.Equal((3, "d", 4), (table.GetInt("a", 3), table.GetString("b", "d"), table.GetInt("c", 4)));
        Assert.Equal(
            ["SaveData> Parse int data failed! key=a", "SaveData> Parse string data failed! key=b"],
            engine.Errors.Select(error => error.Split(",error=")[0]));
    });
}
