namespace Lexigrow.Common;

/// <summary>The three axes of a vector.</summary>
public enum Axises
{
    X = 0,
    Y = 1,
    Z = 2,
}
