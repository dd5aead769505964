using Lexigrow.Engine.Audio;
using Lexigrow.Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The sound service of the window: each clip becomes a raylib sound with a few aliases, so that an effect played
/// again while it still rings (coins one after another) overlaps instead of cutting itself off. The audio device opens
/// with the first clip added; where there is none (a machine without sound, a virtual X server), the game plays
/// silent after one log line. An open device mixes all the time, even silence, so it is closed while nothing plays
/// (<see cref="Rest"/>) and opened again, its sounds loaded again, for the next effect.
/// </summary>
public sealed unsafe class RaylibSoundService : SoundService
{
    /// <summary>The log line of a machine without an audio device.</summary>
    public const string NoDeviceLine = "No audio device could be opened; the game plays without sound.";

    // how many plays of one effect may sound together
    private const int Voices = 4;

    // the clips' samples as the device takes them, kept to load them again when the device opens again
    private readonly Dictionary<string, (short[] Samples, int Rate)> clips = [];
    private readonly Dictionary<string, (Raylib_cs.Sound[] Voices, int Next)> sounds = [];
    private bool? deviceReady;
    private bool isOpen;

    /// <summary>True once the audio device opened; false when there is none; none before the first clip.</summary>
    public bool? IsDeviceReady => deviceReady;

    /// <summary>True while the audio device is open: from the first clip or the next effect until <see cref="Rest"/>.</summary>
    public bool IsDeviceOpen => isOpen;

    /// <summary>Closes the audio device if no effect is playing; the next effect opens it again.</summary>
    public void Rest()
    {
        if (!isOpen)
        {
            return;
        }

        foreach (var (voices, _) in sounds.Values)
        {
            foreach (var voice in voices)
            {
                if (IsSoundPlaying(voice))
                {
                    return;
                }
            }
        }

        Close();
    }

    /// <inheritdoc/>
    protected override void Load(string name, SoundClip clip)
    {
        if (!OpenDevice())
        {
            return;
        }

        var samples = new short[clip.Samples.Count];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        clips[name] = (samples, clip.SampleRate);
        LoadVoices(name, samples, clip.SampleRate);
    }

    /// <inheritdoc/>
    protected override void Sound(string name, float pitch, float volume)
    {
        if (deviceReady != true || !clips.ContainsKey(name) || !OpenDevice())
        {
            return;
        }

        var entry = sounds[name];
        var voice = entry.Voices[entry.Next];
        sounds[name] = (entry.Voices, (entry.Next + 1) % Voices);
        SetSoundPitch(voice, pitch);
        SetSoundVolume(voice, volume);
        PlaySound(voice);
    }

    /// <inheritdoc/>
    protected override void ApplyVolume(float volume)
    {
        if (isOpen)
        {
            SetMasterVolume(volume);
        }
    }

    /// <inheritdoc/>
    protected override void Dispose(bool disposing)
    {
        Close();
        clips.Clear();
        if (deviceReady == true)
        {
            deviceReady = false;
        }
    }

    private void LoadVoices(string name, short[] samples, int rate)
    {
        Raylib_cs.Sound sound;
        fixed (short* data = samples)
        {
            // the sound copies the wave's samples into its own buffer, so the array may go afterwards
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)rate, SampleSize = 16, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }

        var voices = new Raylib_cs.Sound[Voices];
        voices[0] = sound;
        for (var i = 1; i < Voices; i++)
        {
            voices[i] = LoadSoundAlias(sound);
        }

        sounds[name] = (voices, 0);
    }

    // opens the device, the first time to learn whether there is one, later again with the clips loaded anew
    private bool OpenDevice()
    {
        if (isOpen || deviceReady == false)
        {
            return isOpen;
        }

        // the library's own complaints of a missing device would be several lines; the game says it in one
        RaylibLog.Route();
        AlsaMessages.Silence();
        SetTraceLogLevel(TraceLogLevel.None);
        InitAudioDevice();
        RaylibLog.Route();
        isOpen = IsAudioDeviceReady();
        if (deviceReady is null && !isOpen)
        {
            Log.Info(NoDeviceLine);
        }

        deviceReady ??= isOpen;
        if (!isOpen)
        {
            return false;
        }

        SetMasterVolume(EffectiveVolume);
        foreach (var (name, (samples, rate)) in clips)
        {
            LoadVoices(name, samples, rate);
        }

        return true;
    }

    private void Close()
    {
        if (!isOpen)
        {
            return;
        }

        foreach (var (voices, _) in sounds.Values)
        {
            for (var i = Voices - 1; i > 0; i--)
            {
                UnloadSoundAlias(voices[i]);
            }

            UnloadSound(voices[0]);
        }

        sounds.Clear();
        CloseAudioDevice();
        isOpen = false;
    }
}
