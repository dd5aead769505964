using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine.Audio;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.UI;

namespace Lexigrow.Sound;

/// <summary>
/// Plays the game's effects as the game announces what happens: a tile taken up, set down or taken back, the
/// check's marker, a turn accepted or refused, each coin reaching the counter (higher for each coin of a turn), an
/// exchange, the board growing, a button pressed, a panel opening or closing. It only listens, and it starts last,
/// so that its reactions come after every other one. Adds the effects to the loop's sound service at its start.
/// </summary>
public sealed class GameSounds : Component
{
    // the coins of a turn climb a major pentatonic scale, an octave at the most
    private static readonly int[] CoinSteps = [0, 2, 4, 7, 9, 12];

    private readonly Dictionary<string, long> playedInFrame = [];
    private int coinsOfTurn;
    private int cellsBeforeGrowth;

    /// <summary>
    /// How long after a check its marker sounds: the marker pops in after the tile lands, and only the latest
    /// check of a moment is heard.
    /// </summary>
    public double MarkerDelay { get; init; } = 0.06;

    /// <summary>How long after a run of the board's growth begins it is heard, when the run added cells by then.</summary>
    public double GrowthDelay { get; init; } = 0.12;

    private SoundService Sound => Loop.Sound;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        SoundEffects.AddTo(Sound);
        var scene = SceneObject.Scene;
        var letters = LetterManager.Instance!;
        foreach (var tile in scene.FindAll<UILetter>())
        {
            tile.OnAvailable.Subscribe(() => PlayTile(SoundEffects.PickUp));
        }

        letters.OnAddedToPlacedWorldLetters.Subscribe(() => PlayTile(SoundEffects.Drop));
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(() => PlayTile(SoundEffects.TakeBack));
        letters.OnNewWordValid.Subscribe(() => Marker(SoundEffects.ConfirmMarker));
        letters.OnNewWordNotValid.Subscribe(() => Marker(SoundEffects.FailMarker));
        letters.OnWordConfirmed.Subscribe(TurnConfirmed);
        letters.OnWordNotConfirmed.Subscribe(() => PlayOnce(SoundEffects.TurnRefused));
        letters.OnChangingSelectedLetters.Subscribe(() => PlayOnce(SoundEffects.Exchange));
        CoinGenerationManager.Instance!.OnReachedCoinDisplay.Subscribe(CoinReached);
        scene.Find<LetterGenerator>()!.OnGenerationStarted.Subscribe(GrowthStarted);
        GameManager.Instance!.OnGameStartedEarly.Subscribe(() => PlayOnce(SoundEffects.ScreenClose));
        foreach (var dim in scene.FindAll<ScreenDim>())
        {
            dim.OnShowing.Subscribe(() => PlayOnce(SoundEffects.ScreenOpen));
            dim.OnHiding.Subscribe(() => PlayOnce(SoundEffects.ScreenClose));
        }

        // a rack tile's press is its taking up, which has a sound of its own
        foreach (var button in scene.FindAll<Button>())
        {
            if (button.GetComponent<UILetter>() is null)
            {
                button.OnPress.Subscribe(() => PlayOnce(SoundEffects.Button));
            }
        }
    }

    /// <summary>The pitch of the coin that is the given one of its turn, counted from 0.</summary>
    public static float CoinPitch(int coin) => MathF.Pow(2, CoinSteps[Math.Clamp(coin, 0, CoinSteps.Length - 1)] / 12f);

    // a tile taken back is taken up again in the same moment, and a letter typed is taken up and set down in one:
    // each is heard as the taking back or the setting down alone, so a taking up waits for the frame's end
    private void PlayTile(string name)
    {
        if (name != SoundEffects.PickUp)
        {
            CancelCall(SoundEffects.PickUp);
            PlayOnce(name);
        }
        else if (!PlayedThisFrame(SoundEffects.TakeBack))
        {
            CancelCall(SoundEffects.PickUp);
            CallLater(SoundEffects.PickUp, 0, () => PlayOnce(SoundEffects.PickUp));
        }
    }

    // the placed letters are checked again at every change: only a check whose marker shows is heard, and only the latest
    private void Marker(string name)
    {
        CancelCall(nameof(Marker));
        if (LetterManager.Instance!.PlacedWorldLetters.Exists(cell => cell.ShowsMarker()))
        {
            CallLater(nameof(Marker), MarkerDelay, () => Sound.Play(name));
        }
    }

    private void TurnConfirmed()
    {
        // an accepted turn locks its letters: no marker of it is heard any more
        CancelCall(nameof(Marker));
        coinsOfTurn = 0;
        PlayOnce(SoundEffects.TurnConfirmed);
    }

    private void CoinReached() => Sound.Play(SoundEffects.Coin, CoinPitch(coinsOfTurn++));

    private void GrowthStarted()
    {
        cellsBeforeGrowth = LetterManager.Instance!.AllLetters.Count;
        CancelCall(nameof(GrowthStarted));
        CallLater(nameof(GrowthStarted), GrowthDelay, () =>
        {
            if (LetterManager.Instance!.AllLetters.Count > cellsBeforeGrowth)
            {
                Sound.Play(SoundEffects.Growth);
            }
        });
    }

    // many cells or panels can announce the same thing in one frame: it is heard once
    private void PlayOnce(string name)
    {
        if (PlayedThisFrame(name))
        {
            return;
        }

        playedInFrame[name] = Loop.Clock.FrameCount;
        Sound.Play(name);
    }

    private bool PlayedThisFrame(string name) => playedInFrame.TryGetValue(name, out var frame) && frame == Loop.Clock.FrameCount;
}
