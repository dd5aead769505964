using Lexigrow.Engine.Audio;

namespace Lexigrow.Sound;

/// <summary>
/// The game's effects by name, computed from tones and noise the first time they are asked for, so that no sound
/// file is packaged. Each is short and soft: the loudest, a confirmed turn, peaks at half the full scale.
/// </summary>
public static class SoundEffects
{
    /// <summary>A rack tile taken up.</summary>
    public const string PickUp = "pick-up";

    /// <summary>A tile set down on a cell.</summary>
    public const string Drop = "drop";

    /// <summary>A tile of this turn taken back from the board.</summary>
    public const string TakeBack = "take-back";

    /// <summary>The placed letters read as words: the confirm marker.</summary>
    public const string ConfirmMarker = "confirm-marker";

    /// <summary>The placed letters do not read as words: the fail marker.</summary>
    public const string FailMarker = "fail-marker";

    /// <summary>A turn accepted.</summary>
    public const string TurnConfirmed = "turn-confirmed";

    /// <summary>A turn refused, as the letters shake.</summary>
    public const string TurnRefused = "turn-refused";

    /// <summary>A coin reaching the counter; played higher for each coin of a turn.</summary>
    public const string Coin = "coin";

    /// <summary>Letters exchanged.</summary>
    public const string Exchange = "exchange";

    /// <summary>The board growing.</summary>
    public const string Growth = "growth";

    /// <summary>A button pressed.</summary>
    public const string Button = "button";

    /// <summary>A panel opening.</summary>
    public const string ScreenOpen = "screen-open";

    /// <summary>A panel closing.</summary>
    public const string ScreenClose = "screen-close";

    private const double C5 = 523.25, E5 = 659.26, G5 = 783.99, C6 = 1046.5, E6 = 1318.5, G6 = 1567.98, C7 = 2093;

    // computed once a process: every game of it plays the same samples
    private static readonly Lazy<IReadOnlyDictionary<string, SoundClip>> Computed = new(Compute);

    /// <summary>Every effect by its name.</summary>
    public static IReadOnlyDictionary<string, SoundClip> All => Computed.Value;

    /// <summary>Adds to the sound service every effect it does not hold yet.</summary>
    public static void AddTo(SoundService sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        foreach (var (name, clip) in All)
        {
            if (!sound.Has(name))
            {
                sound.Add(name, clip);
            }
        }
    }

    /// <summary>Computes every effect anew.</summary>
    internal static Dictionary<string, SoundClip> Compute() => new()
    {
        [PickUp] = Synthesizer.Render(0.3, new Tone(0, 0.07, 480, 720, Waveform.Sine, 1, new(0.006, 0.04, 0.03))),
        [Drop] = Synthesizer.Render(
            0.45,
            new Tone(0, 0.09, 260, 170, Waveform.Triangle, 1, new(0.003, 0.035, 0.04)),
            new Noise(0, 0.03, 2500, 800, 0.5, new(0.002, 0.01, 0.015), 11)),
        [TakeBack] = Synthesizer.Render(0.3, new Tone(0, 0.08, 700, 460, Waveform.Sine, 1, new(0.006, 0.045, 0.03))),
        [ConfirmMarker] = Synthesizer.Render(
            0.25,
            new Tone(0, 0.16, E6, E6, Waveform.Bell, 0.7, new(0.004, 0.06, 0.06)),
            new Tone(0.05, 0.2, G6, G6, Waveform.Bell, 0.8, new(0.004, 0.08, 0.08))),

        // two tones a little apart beat against each other: a soft "no" without a harsh buzz
        [FailMarker] = Synthesizer.Render(
            0.28,
            new Tone(0, 0.16, 233, 220, Waveform.Triangle, 1, new(0.01, 0.08, 0.06)),
            new Tone(0, 0.16, 237, 224, Waveform.Triangle, 0.8, new(0.01, 0.08, 0.06))),
        [TurnConfirmed] = Arpeggio(C5, E5, G5, C6),

        // a falling pair with a quick wobble, in time with the letters' shake
        [TurnRefused] = Synthesizer.Render(
            0.42,
            new Tone(0, 0.16, 330, 311, Waveform.Triangle, 1, new(0.01, 0.1, 0.05)) { VibratoDepth = 0.3, VibratoRate = 14 },
            new Tone(0.13, 0.26, 262, 247, Waveform.Triangle, 1, new(0.01, 0.12, 0.1)) { VibratoDepth = 0.3, VibratoRate = 14 }),
        [Coin] = Synthesizer.Render(
            0.3,
            new Tone(0, 0.14, G6, G6, Waveform.Bell, 1, new(0.002, 0.05, 0.06)),
            new Tone(0, 0.1, C7, C7, Waveform.Sine, 0.4, new(0.002, 0.03, 0.05))),
        [Exchange] = Synthesizer.Render(
            0.35,
            new Noise(0, 0.3, 600, 4000, 1, new(0.08, 0, 0.15), 23),
            new Tone(0.08, 0.22, C5, C6, Waveform.Sine, 0.5, new(0.02, 0.1, 0.08))),
        [Growth] = Synthesizer.Render(
            0.3,
            new Tone(0, 0.5, 196, 392, Waveform.Sine, 1, new(0.12, 0, 0.25)),
            new Tone(0, 0.5, 294, 588, Waveform.Sine, 0.5, new(0.12, 0, 0.25)),
            new Noise(0, 0.5, 300, 1500, 0.6, new(0.15, 0, 0.25), 37)),
        [Button] = Synthesizer.Render(0.25, new Tone(0, 0.045, 900, 860, Waveform.Sine, 1, new(0.003, 0.015, 0.02))),
        [ScreenOpen] = Whoosh(500, 2500, 330, 495, 41),
        [ScreenClose] = Whoosh(2500, 500, 495, 330, 43),
    };

    // bell notes one after another, each left to ring
    private static SoundClip Arpeggio(params double[] notes) => Synthesizer.Render(
        0.5,
        [.. notes.Select((hz, i) => new Tone(0.07 * i, 0.45, hz, hz, Waveform.Bell, 1, new(0.005, 0.18, 0.12)))]);

    // air that brightens or darkens, with a faint tone gliding the same way
    private static SoundClip Whoosh(double fromCutoff, double toCutoff, double fromHz, double toHz, uint seed) => Synthesizer.Render(
        0.22,
        new Noise(0, 0.22, fromCutoff, toCutoff, 1, new(0.06, 0, 0.1), seed),
        new Tone(0, 0.22, fromHz, toHz, Waveform.Sine, 0.4, new(0.04, 0, 0.1)));
}
