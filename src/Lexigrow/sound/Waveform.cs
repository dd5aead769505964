namespace Lexigrow.Sound;

/// <summary>The shape of a tone's wave.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A hollow, woody tone with odd harmonics falling fast.</summary>
    Triangle,

    /// <summary>A bell-like tone: the fundamental with a soft octave and twelfth.</summary>
    Bell,
}
