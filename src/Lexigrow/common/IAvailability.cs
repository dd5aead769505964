namespace Lexigrow.Common;

/// <summary>Something that can be made available or unavailable to the player.</summary>
public interface IAvailability
{
    bool IsAvailable { get; set; }

    void SetIsAvailableTrue();

    void SetIsAvailableFalse();
}
