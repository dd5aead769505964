namespace Lexigrow.Common;

/// <summary>How an Euler angle is folded into a range: to the right (R) or the left (L) of 180 or 90 degrees.</summary>
public enum EulerLimits
{
    None = 0,
    R180 = 1,
    R90 = 2,
    L180 = 3,
    L90 = 4,
}
