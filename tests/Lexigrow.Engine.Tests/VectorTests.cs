/*
 * Checks the text form and the normalization of the vector types. The text test runs under a
 * culture that writes decimals with a comma, to show that the output does not depend on it.
 */
using System.Globalization;

namespace Lexigrow.Engine.Tests;

public class VectorTests
{
    [Fact]
    public void Text_ListsTheComponents_InAnyCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.Equal("(1.5, -2, 0.25)", new Vec3(1.5f, -2, 0.25f).ToString());
            Assert.Equal("(3, 4.5)", $"{new Vec2(3, 4.5f)}");
        }
        finally
        {
            // Restored even when an assertion throws, since other tests may run later on the same
            // thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The rows 0.00002 and 0.000009 lie on either side of the threshold: the shorter vector keeps
    /// its true length, but its normalized form is zero. Z is 0 in every row, so Vec2 must give the
    /// same result as Vec3.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0, 5, 0.6f, 0.8f)]
    [InlineData(0.00002f, 0, 0, 0.00002f, 1, 0)]
    [InlineData(0.000009f, 0, 0, 0.000009f, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void Normalized_DividesByTheLength_OrGivesZeroBelowTheThreshold(float x, float y, float z, float length, float nx, float ny)
    {
        var v = new Vec3(x, y, z);
        Assert.Equal(length, v.Length, 1e-9f);
        Assert.Equal(nx, v.Normalized.X, 1e-6f);
        Assert.Equal(ny, v.Normalized.Y, 1e-6f);
        var flat = new Vec2(x, y).Normalized;
        Assert.Equal(nx, flat.X, 1e-6f);
        Assert.Equal(ny, flat.Y, 1e-6f);
    }
}
