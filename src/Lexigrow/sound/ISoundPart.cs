namespace Lexigrow.Sound;

/// <summary>One voice of a computed effect: where it begins, how long it lasts, and how it adds itself to the samples.</summary>
public interface ISoundPart
{
    /// <summary>Seconds from the effect's start to the part's.</summary>
    double Start { get; }

    /// <summary>The part's length in seconds.</summary>
    double Length { get; }

    /// <summary>Adds the part's samples to the buffer, from its own start.</summary>
    void MixInto(float[] buffer, int sampleRate);
}
