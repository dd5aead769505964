namespace Lexigrow.Engine.Audio;

/// <summary>The sound service of a game without speakers: it keeps every effect played, in order, for the game's checks to read.</summary>
public sealed class SoundRecorder : SoundService
{
    private readonly List<PlayedSound> played = [];
    private readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>The effects played since the start or the last <see cref="Clear"/>, in order.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>The names of the effects played, in order.</summary>
    public IEnumerable<string> PlayedNames => played.Select(sound => sound.Name);

    /// <summary>The clip added under the name.</summary>
    public SoundClip Clip(string name) => clips[name];

    /// <summary>Forgets what was played so far.</summary>
    public void Clear() => played.Clear();

    /// <inheritdoc/>
    protected override void Load(string name, SoundClip clip) => clips.Add(name, clip);

    /// <inheritdoc/>
    protected override void Sound(string name, float pitch, float volume) => played.Add(new PlayedSound(name, pitch, volume));
}
