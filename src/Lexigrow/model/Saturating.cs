namespace Lexigrow.Model;

/// <summary>Sums and products held at the smallest or largest integer instead of wrapping around.</summary>
public static class Saturating
{
    /// <summary>The sum, held within the integers.</summary>
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>The product, held within the integers.</summary>
    public static int Multiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);
}
