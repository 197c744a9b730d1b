/*
 * Checks small helpers for text, type names, pooled string builders, lookups, numbers and colours,
 * mainly at their limits. Each test calls its helper directly; only the builder pool needs the
 * sandbox, because it reacts to a low memory notice.
 */
using System.Text;

namespace Brimdash.Core.Tests.Data;

public class HelperTests
{
    /// <summary>
    /// An opening tag pairs with the next closing tag whatever its name, so of nested tags the
    /// outer opening and the inner closing go.
    /// </summary>
    [Theory]
    [InlineData("a <color=\"red\">word</color> and <b>more</b>.", "a word and more.")]
    [InlineData("<b><i>both</i></b>", "<i>both</b>")]
    [InlineData("stray </b> stays <", "stray </b> stays <")]
    [InlineData("never <b>closed", "never <b>closed")]
    public void Tags_are_removed_in_pairs(string text, string plain) => Assert.Equal(plain, text.RemoveHypertextTags());

    [Theory]
    [InlineData(typeof(HashMap<string, List<int[]>>), "HashMap<string,List<int[]>>")]
    [InlineData(typeof(Promise<>), "Promise<T>")]
    [InlineData(typeof(Histogram.Draw), "Histogram.Draw")]
    [InlineData(null, "null")]
    public void Types_are_named_as_in_source_code(Type? type, string name) =>
        Assert.Equal([name, name], [type.NiceName(), type.NiceName()]);

    [Fact]
    public void The_builder_pool_keeps_four_emptied_builders_until_memory_runs_short() => Sandbox.Run(engine =>
    {
        StringBuilder[] lent =
            [.. Enumerable.Range(0, 5).Select(_ => RecycledStringBuilder.Borrow().Append('x', 200_000))];
        Array.ForEach(lent, RecycledStringBuilder.Return);

        var top = RecycledStringBuilder.Borrow();
        // The pool hands out the last builder it kept. The fifth found it full, so that is the
        // fourth, emptied and cut to 131072 characters.
        Assert.Same(lent[3], top);
        Assert.Equal((0, 131072), (top.Length, top.Capacity));

        App.ReportLowMemory();
        engine.Frames();
        // After the notice only the bottom builder is left, shrunk to the default capacity of 16,
        // and the next loan is a new one.
        Assert.Same(lent[0], RecycledStringBuilder.Borrow());
        Assert.Equal(16, lent[0].Capacity);
        Assert.DoesNotContain(RecycledStringBuilder.Borrow(), lent);
    });

    [Fact]
    public void Language_codes_line_up_with_the_engines_languages() => Assert.Equal(
        ["AF", "BY", "EN", "KO", "VI", "ZH-TW", ""],
        new[] { 0, 3, 10, 23, 39, 41, 42 }.Select(language => Strings.MakeISO6391((DeviceLanguage)language)));

    [Fact]
    public void A_lookup_converts_plain_values_and_refuses_other_kinds()
    {
        var map = new Dictionary<string, object?> { ["n"] = "42" };

        Assert.Equal((true, 42), (map.Find("n", out long number), number));
        Assert.False(map.Find("n", out List<int>? _) || map.Find("missing", out long _));
    }

    [Fact]
    public void Numbers_and_colours_behave_at_their_edges()
    {
        // Halves are rounded away from zero, whereas Math.Round would by default give -2 and 2.
        Assert.Equal((4, -3, 3L), ((-1).WrapIndex(5), (-2.5f).Rounded(), 2.5.Rounded()));
        Assert.Equal((3f, 1f, 0f), (5f.Clamp(3, 1), 0.9999995f.Clamp01(), 0.0000005f.Clamp01()));
        Assert.Equal((true, false), (101L.IsRelatively(100, 0.01f), 1L.IsRelatively(0, 0.5f)));
        // The low half counts 33 times and the high half once, so swapping them changes the hash.
        Assert.Equal((33, 1), (Hashing.HashInt64(1), Hashing.HashInt64(1L << 32)));
        // Scaling the largest channel from 100 to 255 takes 50 to 127.5, cut to 127. Black has no
        // channel to scale and stays black.
        Assert.Equal(new ByteColor(255, 127, 0, 0), new ByteColor(100, 50, 0, 30).WithValue(1).AlphaWash());
        Assert.Equal(Colors.Black, Colors.Black.WithValue(1));
    }
}
