/*
 * Checks the rules of the sound service through a recorder that lists the effects it was told to
 * play instead of being judged by ear. Each test builds its own recorder with the Recorder helper,
 * which adds one shared clip under the given names, then compares the played list, the volumes or
 * the thrown error. Two volumes are kept apart: the one given to a single effect, which is
 * recorded with it, and the master volume with its mute, which decides whether an effect is
 * recorded at all.
 */
using Lexigrow.Engine.Audio;

namespace Lexigrow.Engine.Tests.Audio;

public class SoundServiceTests
{
    /// <summary>
    /// One instance serves every name, so a test can tell by reference whether the service still
    /// holds this clip.
    /// </summary>
    private static readonly SoundClip Clip = new([0f, 0.5f, 0f], 44100);

    [Fact]
    public void Play_RecordsEveryEffectInOrder_WithItsPitchAndVolume()
    {
        using var sound = Recorder("tick", "tock");

        sound.Play("tick");
        sound.Play("tock", 1.5f, 0.25f);
        sound.Play("tick", 0.5f);

        Assert.Equal(
            [new("tick", 1, 1), new("tock", 1.5f, 0.25f), new("tick", 0.5f, 1)],
            sound.Played);
    }

    [Fact]
    public void Play_WhileMuted_PlaysNothing_AndPlaysAgainOnceUnmuted()
    {
        using var sound = Recorder("tick");
        sound.MasterVolume = 0.6f;

        sound.IsMuted = true;
        sound.Play("tick");
        Assert.Equal(0, sound.EffectiveVolume);
        sound.IsMuted = false;
        sound.Play("tick", 2);

        // The recorded volume is the effect's own 1, not 0.6: the master volume is not multiplied
        // into the record. The muted call has left no entry, not even a silent one.
        Assert.Equal([new PlayedSound("tick", 2, 1)], sound.Played);
        Assert.Equal(0.6f, sound.EffectiveVolume);
    }

    /// <summary>
    /// NaN needs its own case because every comparison with it is false, so a plain clamp between 0
    /// and 1 would let it through; it has to end as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void MasterVolume_IsKeptBetweenZeroAndOne(float set, float kept)
    {
        using var sound = Recorder();

        sound.MasterVolume = set;

        Assert.Equal(kept, sound.MasterVolume);
    }

    [Fact]
    public void OnVolumeChanged_IsRaisedOnceForEveryChange_AndNotForTheSameValue()
    {
        using var sound = Recorder();
        var heard = new List<float>();
        sound.OnVolumeChanged.Subscribe(() => heard.Add(sound.EffectiveVolume));

        sound.MasterVolume = 0.5f;
        sound.MasterVolume = 0.5f;
        sound.IsMuted = true;
        sound.IsMuted = true;
        sound.MasterVolume = 0.8f;
        sound.IsMuted = false;

        // Six assignments give four entries, since the two repeated ones raise nothing. Setting
        // 0.8 while muted does raise, but the effective volume heard is still 0; only unmuting
        // brings 0.8.
        Assert.Equal([0.5f, 0, 0, 0.8f], heard);
    }

    [Fact]
    public void Play_AtMasterVolumeZero_PlaysNothing()
    {
        using var sound = Recorder("tick");
        sound.MasterVolume = 0;

        sound.Play("tick");

        Assert.Empty(sound.Played);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Play_KeepsTheVolumeBetweenZeroAndOne(float volume, float played)
    {
        using var sound = Recorder("tick");

        sound.Play("tick", 1, volume);

        // A volume out of range is pulled to the nearest bound and the effect still plays, unlike
        // a bad pitch, which throws.
        Assert.Equal(played, Assert.Single(sound.Played).Volume);
    }

    [Fact]
    public void Play_OfANameNeverAdded_Throws()
    {
        using var sound = Recorder("tick");

        var error = Assert.Throws<ArgumentException>(() => sound.Play("tack"));

        Assert.Contains("\"tack\"", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// NaN and infinity both pass a check that only refuses values of zero or less, so they are
    /// listed beside the ordinary bad pitches.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Play_AtAPitchNotPositive_Throws(float pitch)
    {
        using var sound = Recorder("tick");

        Assert.Throws<ArgumentOutOfRangeException>(() => sound.Play("tick", pitch));
    }

    [Fact]
    public void Add_OfANameTwice_Throws_AndKeepsTheFirstClip()
    {
        using var sound = Recorder("tick");

        Assert.Throws<ArgumentException>(() => sound.Add("tick", new SoundClip([0f], 8000)));

        Assert.Same(Clip, sound.Clip("tick"));
        Assert.True(sound.Has("tick"));
        Assert.False(sound.Has("tock"));
    }

    [Fact]
    public void SoundClip_WithoutSamples_IsRefused()
    {
        // Assert.Throws wants the exact type, so the two refusals differ: no samples gives the
        // general argument error, a rate of 0 the out-of-range one.
        Assert.Throws<ArgumentException>(() => new SoundClip([], 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundClip([0f], 0));
    }

    [Fact]
    public void SoundClip_KnowsItsLength()
    {
        Assert.Equal(0.5, new SoundClip(new float[22050], 44100).Seconds);
    }

    /// <summary>
    /// The caller disposes the recorder. The names must differ, because adding one twice throws; no
    /// names at all gives a service without clips.
    /// </summary>
    private static SoundRecorder Recorder(params string[] names)
    {
        var sound = new SoundRecorder();
        foreach (var name in names)
        {
            sound.Add(name, Clip);
        }

        return sound;
    }
}
