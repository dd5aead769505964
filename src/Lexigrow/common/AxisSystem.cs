using Lexigrow.Engine;

namespace Lexigrow.Common;

/// <summary>Reads or replaces one component of a vector, and folds Euler angles into a range.</summary>
public static class AxisSystem
{
    /// <summary>The angle folded once by the limit; the tests are strict, so 180 stays 180 under R180.</summary>
    public static float GetAngle(float angle, EulerLimits Limit) => Limit switch
    {
        EulerLimits.R180 when angle > 180 => angle - 360,
        EulerLimits.R90 when angle > 90 => angle - 180,
        EulerLimits.L180 when angle < -180 => angle + 360,
        EulerLimits.L90 when angle < -90 => angle + 180,
        _ => angle,
    };

    /// <summary>The component named by the axis; x for any value but Y and Z.</summary>
    public static float GetVectorAxis(Vec3 vector, Axises axis) => axis switch
    {
        Axises.Z => vector.Z,
        Axises.Y => vector.Y,
        _ => vector.X,
    };

    /// <summary>The vector with the component named by the axis replaced; unchanged for an unknown axis.</summary>
    public static Vec3 SetVectorsSingleAxis(Vec3 vector, Axises axis, float Value) => axis switch
    {
        Axises.X => vector with { X = Value },
        Axises.Y => vector with { Y = Value },
        Axises.Z => vector with { Z = Value },
        _ => vector,
    };

    /// <summary>The vector with the component named by the axis taken from another; unchanged for an unknown axis.</summary>
    public static Vec3 SetVectorsSingleAxis(Vec3 vector, Vec3 ByVectorsAxis, Axises axis) =>
        SetVectorsSingleAxis(vector, axis, GetVectorAxis(ByVectorsAxis, axis));
}
