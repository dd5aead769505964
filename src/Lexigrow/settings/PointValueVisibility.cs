using Lexigrow.Engine.Scenes;

namespace Lexigrow.Settings;

/// <summary>
/// Shows the point value of a tile (a board cell's, a rack tile's, an exchange tile's) while the settings show
/// point values, and switches it off otherwise, so that nothing of it is drawn.
/// </summary>
public sealed class PointValueVisibility : Component
{
    private GameSettings? settings;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        settings = SettingsManager.Instance?.Settings;
        settings?.OnChanged.Subscribe(Apply);
        Apply();
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => settings?.OnChanged.Unsubscribe(Apply);

    private void Apply()
    {
        if (settings is not null && SceneObject.ActiveSelf != settings.ShowsPointValues)
        {
            SceneObject.SetActive(settings.ShowsPointValues);
        }
    }
}
