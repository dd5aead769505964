using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Input;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Tests.Input;

/// <summary>Plays on a headless host with the keyboard alone: keys and typed text, one frame each.</summary>
internal sealed class KeyboardPlayer(Player player)
{
    public GameHost Host => player.Host;

    public LetterManager Letters => player.Letters;

    public BoardCursor Cursor => Host.Find<BoardCursor>()!;

    public HelpOverlay Help => Host.Find<HelpOverlay>()!;

    public ConfirmPrompt Prompt => Host.Find<ConfirmPrompt>()!;

    public (int X, int Y) CursorCell => (Cursor.X, Cursor.Y);

    /// <summary>Presses the keys one after another, a frame each.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.KeyPress(key);
            Host.RunFrames(1);
        }
    }

    /// <summary>Types the text in one frame, as the keyboard layout would give it.</summary>
    public void Type(string text)
    {
        Host.TypeText(text);
        Host.RunFrames(1);
    }

    /// <summary>Types each character in a frame of its own.</summary>
    public void TypeEach(string text)
    {
        foreach (var c in text)
        {
            Type(c.ToString());
        }
    }

    /// <summary>Lets the screens' pops and glides end.</summary>
    public void Settle(double seconds = 0.6) => Host.RunSeconds(seconds);

    /// <summary>Picks the language with the arrows on the start screen, starts with Enter and waits for the board.</summary>
    public void Start(Languages language)
    {
        for (var i = 0; i < 4 && Host.Find<LanguageManager>()!.SelectedLanguage != language; i++)
        {
            Press(Key.Right);
        }

        Assert.Equal(language, Host.Find<LanguageManager>()!.SelectedLanguage);
        Press(Key.Enter);
        player.WaitForBoard();
    }
}
