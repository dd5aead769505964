using Lexigrow.Engine;

namespace Lexigrow.Input;

/// <summary>The stored screen positions of a gesture and their world positions through the main camera.</summary>
public interface IClickPosition
{
    Vec3 GetInitialPosition();

    Vec3 GetHoldPosition();

    Vec3 GetEndPosition();

    /// <summary>A screen point in the world, its z taken as the distance in front of the main camera.</summary>
    Vec3 GetWorldPoint(Vec3 Point);

    Vec3 GetInitialWorldPosition();

    Vec3 GetHoldWorldPosition();

    Vec3 GetPreviousHoldWorldPosition();

    Vec3 GetEndWorldPosition();

    /// <summary>The world movement from the press to the latest hold.</summary>
    Vec3 GetInitialToHoldDifference();

    /// <summary>The world movement from the press to the release.</summary>
    Vec3 GetInitialToEndDifference();

    /// <summary>The unit world direction from the press to the release; zero when they coincide.</summary>
    Vec3 GetInitialToEndDirection();

    /// <summary>The current mouse position in the world.</summary>
    Vec3 GetMouseWorldPosition();
}
