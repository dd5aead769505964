using Lexigrow.Model;

namespace Lexigrow.Common;

/// <summary>Number bounds, clamps and ratios.</summary>
public static partial class Support
{
    /// <summary>
    /// True when CheckingNumber lies within Offset of Number, borders included. The upper bound is tested before
    /// the lower one; a NaN fails both.
    /// </summary>
    public static bool IsNumberBetweenGivenNumberOffset(float Number, float CheckingNumber, float Offset) =>
        CheckingNumber <= Number + Offset && CheckingNumber >= Number - Offset;

    /// <summary>Max when the value is above it, otherwise Min when below it, otherwise the value.</summary>
    public static float GetMinMaxIfOutOfBound(float Value, float Min, float Max)
    {
        if (Value > Max)
        {
            return Max;
        }

        return Value < Min ? Min : Value;
    }

    public static int GetLower(int A, int B) => A < B ? A : B;

    public static int GetHigher(int A, int B) => A < B ? B : A;

    /// <summary>The sum, held at the smallest or largest integer instead of wrapping around.</summary>
    public static int AddSaturated(int A, int B) => Saturating.Add(A, B);

    /// <summary>The product, held at the smallest or largest integer instead of wrapping around.</summary>
    public static int MultiplySaturated(int A, int B) => Saturating.Multiply(A, B);

    /// <summary>Half the distance, rounded up: 5 gives 3, -5 gives -2.</summary>
    public static int GetHalfDistance(int Distance) => (int)Math.Ceiling(Distance * 0.5);

    /// <summary>Value over Total, held in 0..1; 0 when Total is 0.</summary>
    public static float GetRatio(float Value, float Total)
    {
        if (Total == 0)
        {
            return 0;
        }

        var ratio = Value / Total;
        return ratio <= 0 ? 0 : MathF.Min(ratio, 1);
    }

    public static float Percentage(float Value, float Total) => GetRatio(Value, Total) * 100;

    public static float GetPercentageOfRatio(float Ratio) => Ratio * 100;
}
