using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Settings;

/// <summary>A switch of the settings screen: a pill that reads the setting's state and takes its colour from it.</summary>
public sealed class SettingToggle : Component
{
    /// <summary>The pill's face.</summary>
    public required Image Face { get; init; }

    /// <summary>The pill's label.</summary>
    public required Label Label { get; init; }

    /// <summary>What the label reads while the setting is on.</summary>
    public required List<LanguageStringModel> OnTitles { get; init; }

    /// <summary>What the label reads while the setting is off.</summary>
    public required List<LanguageStringModel> OffTitles { get; init; }

    /// <summary>The face's colour while the setting is on.</summary>
    public Color OnColor { get; init; }

    /// <summary>The face's colour while the setting is off.</summary>
    public Color OffColor { get; init; }

    /// <summary>Shows the state in the language.</summary>
    public void Show(bool isOn, Languages language)
    {
        Face.Color = isOn ? OnColor : OffColor;
        Label.Text = Support.GetTitle(isOn ? OnTitles : OffTitles, language);
    }
}
