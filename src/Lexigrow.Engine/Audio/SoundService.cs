namespace Lexigrow.Engine.Audio;

/// <summary>
/// The sound effects a game plays through: clips added once by name, then played by name with a pitch and a
/// volume, all under one master volume. While muted, or at a master volume of 0, nothing is played at all.
/// A backend says how a clip is kept and sounded.
/// </summary>
public abstract class SoundService : IDisposable
{
    private readonly HashSet<string> names = [];
    private float masterVolume = 1;
    private bool isMuted;

    /// <summary>The volume every effect is played under, from 0 (silent) to 1 (as computed).</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            var volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (volume != masterVolume)
            {
                masterVolume = volume;
                VolumeChanged();
            }
        }
    }

    /// <summary>True while nothing is to be heard, whatever the master volume.</summary>
    public bool IsMuted
    {
        get => isMuted;
        set
        {
            if (value != isMuted)
            {
                isMuted = value;
                VolumeChanged();
            }
        }
    }

    /// <summary>The volume that reaches the speakers: the master volume, or 0 while muted.</summary>
    public float EffectiveVolume => isMuted ? 0 : masterVolume;

    /// <summary>Raised after the master volume or mute changed, whoever changed it.</summary>
    public Notification OnVolumeChanged { get; } = new();

    /// <summary>True when a clip of that name was added.</summary>
    public bool Has(string name) => names.Contains(name);

    /// <summary>Adds a clip under a name it keeps for the service's life.</summary>
    public void Add(string name, SoundClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        if (!names.Add(name))
        {
            throw new ArgumentException($"A sound named \"{name}\" was already added.", nameof(name));
        }

        Load(name, clip);
    }

    /// <summary>
    /// Plays the named clip at a pitch (2 an octave up, 0.5 an octave down) and a volume from 0 to 1 under the
    /// master volume; nothing is played while the effective volume is 0.
    /// </summary>
    public void Play(string name, float pitch = 1, float volume = 1)
    {
        if (!names.Contains(name))
        {
            throw new ArgumentException($"No sound named \"{name}\" was added.", nameof(name));
        }

        if (!float.IsFinite(pitch) || pitch <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(pitch), pitch, "A pitch is a positive number.");
        }

        if (EffectiveVolume > 0)
        {
            Sound(name, pitch, float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1));
        }
    }

    /// <summary>Releases what the backend holds.</summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Keeps a clip that was added, ready to be played.</summary>
    protected abstract void Load(string name, SoundClip clip);

    /// <summary>Sounds a kept clip at the pitch and the volume.</summary>
    protected abstract void Sound(string name, float pitch, float volume);

    /// <summary>Takes the volume that reaches the speakers after a change of the master volume or of mute.</summary>
    protected virtual void ApplyVolume(float volume)
    {
    }

    /// <summary>Releases what the backend holds; called once by <see cref="Dispose()"/>.</summary>
    protected virtual void Dispose(bool disposing)
    {
    }

    private void VolumeChanged()
    {
        ApplyVolume(EffectiveVolume);
        OnVolumeChanged.Raise();
    }
}
