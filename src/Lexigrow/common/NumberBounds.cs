namespace Lexigrow.Common;

/// <summary>Whether a number lies near another, and numbers held between bounds.</summary>
internal static class NumberBounds
{
    /// <summary>
    /// True when CheckingNumber lies within Offset of Number, borders included. The upper bound is tested before
    /// the lower one; a NaN fails both.
    /// </summary>
    public static bool IsWithinOffset(float number, float checkingNumber, float offset) =>
        checkingNumber <= number + offset && checkingNumber >= number - offset;

    /// <summary>Max when the value is above it, otherwise Min when below it, otherwise the value.</summary>
    public static float Hold(float value, float min, float max)
    {
        if (value > max)
        {
            return max;
        }

        return value < min ? min : value;
    }

    /// <summary>A when A is below B, otherwise B.</summary>
    public static int Lower(int a, int b) => a < b ? a : b;

    /// <summary>B when A is below B, otherwise A.</summary>
    public static int Higher(int a, int b) => a < b ? b : a;

    /// <summary>Half the distance, rounded up: 5 gives 3, -5 gives -2.</summary>
    public static int HalfDistance(int distance) => (int)Math.Ceiling(distance * 0.5);
}
