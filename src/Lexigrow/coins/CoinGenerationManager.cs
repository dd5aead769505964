using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Coins;

/// <summary>Shows where coins come from: a coin pops over a paying cell and flies to the coin display.</summary>
public sealed class CoinGenerationManager : SingletonComponent<CoinGenerationManager>
{
    /// <summary>The coin: an interface element carrying a pop controller.</summary>
    public required Template CoinTemplate { get; init; }

    /// <summary>The interface object under which coins are created.</summary>
    public Transform? CoinParent { get; set; }

    /// <summary>Seconds of the flight.</summary>
    public float MoveToCoinTime { get; set; } = 1;

    /// <summary>Set only by <see cref="SetIsGeneratedTrue"/>.</summary>
    public bool IsGenerated { get; set; }

    /// <summary>Raised after each coin was launched.</summary>
    public Notification OnGenerated { get; } = new();

    /// <summary>Raised when a coin has arrived, just before it goes away.</summary>
    public Notification OnReachedCoinDisplay { get; } = new();

    /// <summary>Creates a coin over the world position and launches it.</summary>
    public void Generation(Vec3 Position)
    {
        var coin = CoinTemplate.Instantiate(SceneObject.Scene, CoinParent);
        coin.Transform.WorldPosition = Camera.OfLoadedScene!.WorldToScreenPoint(Position);
        GoToCoinDisplay(coin.GetComponent<PopController>()!);
        OnGenerated.Raise();
    }

    /// <summary>Pops the coin, then flies it to where the coin icon is at that moment, then removes it.</summary>
    public void GoToCoinDisplay(PopController Pop)
    {
        ArgumentNullException.ThrowIfNull(Pop);
        Pop.Pop(Pop.To, Pop.Duration, Pop.ease, () =>
        {
            var target = UIManager.Instance!.CoinImage!.WorldPosition;
            SceneObject.Scene.Tweens.Move(Pop.Transform, target, MoveToCoinTime).OnComplete(() =>
            {
                OnReachedCoinDisplay.Raise();
                Pop.SceneObject.Destroy();
            });
        });
    }

    /// <summary>Sets <see cref="IsGenerated"/>.</summary>
    public void SetIsGeneratedTrue() => IsGenerated = true;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame() => OnReachedCoinDisplay.Subscribe(UIManager.Instance!.DisplayCoinText);
}
