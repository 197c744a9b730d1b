using Brimdash.Desktop.Rendering;

namespace Brimdash.Desktop.Tests.Rendering;

public sealed class TexturesTests
{
    /// <summary>One channel's values, row by row; the other three channels carry the same.</summary>
    public static TheoryData<int, int, byte[], string> Pictures => new()
    {
        // Stripes of light and grey stay apart until the last level mixes them.
        { 1, 8, [255, 255, 255, 255, 200, 200, 200, 200], "1x4: 255 255 200 200 | 1x2: 255 200 | 1x1: 228" },
        { 2, 2, [0, 100, 20, 81], "1x1: 50" },
        { 4, 2, [0, 40, 80, 120, 10, 50, 90, 130], "2x1: 25 105 | 1x1: 65" },

        // An odd size is sampled at the middle of each new pixel, here exactly on the old middle one.
        { 3, 1, [10, 70, 250], "1x1: 70" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachSmallerCopyHalvesTheSizeAndAveragesDownToOnePixel(
        int width, int height, byte[] channel, string expected)
    {
        var pixels = channel.SelectMany(value => new[] { value, value, value, value }).ToArray();

        var levels = Textures.SmallerCopies(width, height, pixels).Select(level =>
        {
            var values = level.Pixels.Where((_, index) => index % 4 == 0);
            Assert.Equal(level.Pixels.Chunk(4).Select(texel => texel[0]), level.Pixels.Chunk(4).Select(texel => texel[3]));
            return $"{level.Width}x{level.Height}: {string.Join(' ', values)}";
        });

        Assert.Equal(expected, string.Join(" | ", levels));
    }
}
