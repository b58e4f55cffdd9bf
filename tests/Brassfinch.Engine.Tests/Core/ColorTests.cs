/*
 * Checks that Color.FromHex scales each byte by 255, takes a missing alpha as 1, and throws for a
 * wrong length or a digit that is not hexadecimal.
 */
namespace Brassfinch.Engine.Tests.Core;

public class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("10203040", 16 / 255f, 32 / 255f, 48 / 255f, 64 / 255f)]
    public void FromHex_reads_rgb_and_rgba(string hex, float r, float g, float b, float a)
    {
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    public void FromHex_rejects_bad_text(string hex)
    {
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }
}
