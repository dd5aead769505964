using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.UI;

/// <summary>
/// The shade over the whole screen behind a panel: it fades in while the panel grows and out while the panel
/// shrinks, always the size of the screen, so that nothing around the panel is half shaded. It takes presses
/// while it shows, and once faded out it is switched off, so that it draws nothing and lets presses through.
/// </summary>
public sealed class ScreenDim : Component
{
    private Tween? fade;
    private float shownAlpha;

    /// <summary>The shade; its colour at creation is the one it fades in to.</summary>
    public required Image Shade { get; init; }

    /// <summary>True from a fade-in until the next fade-out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Raised when a fade-in begins after the shade was hidden: its panel opens.</summary>
    public Notification OnShowing { get; } = new();

    /// <summary>Raised when a fade-out begins after the shade was shown: its panel closes.</summary>
    public Notification OnHiding { get; } = new();

    /// <summary>Switches the shade on and fades it in over the seconds.</summary>
    public void FadeIn(float duration)
    {
        SceneObject.SetActive(true);
        FadeTo(shownAlpha, duration, null);
        if (!IsShown)
        {
            IsShown = true;
            OnShowing.Raise();
        }
    }

    /// <summary>Fades the shade out over the seconds and then switches it off.</summary>
    public void FadeOut(float duration)
    {
        FadeTo(0, duration, () => SceneObject.SetActive(false));
        if (IsShown)
        {
            IsShown = false;
            OnHiding.Raise();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        shownAlpha = Shade.Color.A;
        SetAlpha(0);
        SceneObject.SetActive(false);
    }

    // a new fade ends the running one without its completion, so that a fade-in is never switched off by the
    // end of a fade-out it overtook
    private void FadeTo(float alpha, float duration, Action? completed)
    {
        if (fade is { IsActive: true })
        {
            fade.Kill();
        }

        fade = SceneObject.Scene.Tweens.Float(() => Shade.Color.A, SetAlpha, alpha, duration, SceneObject).SetEase(Ease.Linear);
        if (completed is not null)
        {
            fade.OnComplete(completed);
        }
    }

    private void SetAlpha(float alpha) => Shade.Color = Shade.Color with { A = alpha };
}
