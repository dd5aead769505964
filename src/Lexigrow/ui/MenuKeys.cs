using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;
using Lexigrow.Settings;

namespace Lexigrow.UI;

/// <summary>
/// The keys of the statistics and the settings: F3 opens and closes the statistics, F5 or Ctrl with the comma the
/// settings, and Escape closes the one that shows. They act where the keyboard's play would take a command: not
/// while a question is asked, the help or the exchange screen shows, or a tile is carried. The comma acts only
/// when it typed nothing, as it does with Ctrl held. On the settings Up and Down pick a row, Left and Right change
/// it (a switch turns over, the volume steps down or up), and so do Enter and Space. Its frame comes after the
/// keyboard's play, which leaves the keys alone while a panel of these shows, so that the Escape closing one
/// never also reaches the start screen.
/// </summary>
public sealed class MenuKeys : Component, IInputDriven
{
    /// <summary>The statistics panel.</summary>
    public required MenuPanel Statistics { get; init; }

    /// <summary>The settings panel.</summary>
    public required SettingsPanel Settings { get; init; }

    /// <summary>What holds the keys away from play.</summary>
    public required PlayGate Gate { get; init; }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var keyboard = Loop.Keyboard;
        if (!keyboard.IsUsed || Gate.IsQuestionAsked || Gate.IsHelpShown || Gate.IsExchangeOpen || PlayGate.IsTileCarried)
        {
            return;
        }

        foreach (var key in keyboard.PressedKeys)
        {
            if (Settings.IsShown && SettingsKey(key))
            {
                continue;
            }

            var panel = key switch
            {
                Key.F3 => Statistics,
                Key.F5 => Settings,
                Key.Comma when !keyboard.Text.Contains(',', StringComparison.Ordinal) => Settings,
                Key.Escape when Statistics.IsShown => Statistics,
                Key.Escape when Settings.IsShown => Settings,
                _ => null,
            };
            if (panel is not null)
            {
                Open(panel, key == Key.Escape);
                return;
            }
        }
    }

    // true when the key worked on the settings' rows
    private bool SettingsKey(Key key)
    {
        switch (key)
        {
            case Key.Up or Key.Down:
                Settings.Select(key == Key.Up ? -1 : 1);
                return true;
            case Key.Left or Key.Right or Key.Enter or Key.Space:
                Settings.ChangeSelected(key == Key.Left ? -1 : 1);
                return true;
            default:
                return false;
        }
    }

    // one panel at a time: the key of the other one closes the open one and opens its own
    private void Open(MenuPanel panel, bool closeOnly)
    {
        var other = panel == Statistics ? Settings : Statistics;
        if (other.IsShown)
        {
            other.Hide();
        }

        if (closeOnly)
        {
            panel.Hide();
        }
        else
        {
            panel.Toggle();
        }
    }
}
