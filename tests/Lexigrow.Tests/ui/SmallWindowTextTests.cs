/*
 * Walks one stored game through its screens in a 360 x 480 window and collects the height of the
 * texts drawn on each. The walk is one chain of key and button presses, so each step relies on the
 * previous prompt or panel having been closed. At every stop Look reads the frame's draw commands
 * through DrawnTexts, which leaves out clipped text, and DrawnSize works out the height after
 * shrinking. The heights are judged together at the end, so one failure lists all the texts that
 * are too small.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Save;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.UI;

/// <summary>
/// Found by play: in the smallest window the game allows (360 x 480, the layout of 360 x 640 scaled to three
/// quarters), counters, point values and panels were text 5 to 6 pixels high. Every text of every screen is measured
/// as the window draws it, a text too wide for its box shrunk as the window shrinks it.
/// </summary>
public sealed class SmallWindowTextTests
{
    // the smallest text a player reads without leaning in, in screen pixels
    private const float Readable = 9;

    private static readonly FontAdvances Regular = Face("Nunito_600SemiBold.ttf");
    private static readonly FontAdvances Bold = Face("Nunito_800ExtraBold.ttf");

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void EveryTextOfEveryScreen_AtTheSmallestWindow_IsAtLeastNinePixelsHigh(Languages language)
    {
        // The game is stored before the player exists, so the start screen finds it: New Game then
        // asks a question, and the game can be continued later.
        using var folder = new TestFolder().Store(() =>
        {
            Prefs.SetLevel(12, language);
            Prefs.SaveWorldLetters([new LetterSaveData(-1, 0, "Z"), new LetterSaveData(0, 0, "A")], language);
            Prefs.SetCoin(1);
        });
        using var player = new Player(folder.Path, screenWidth: 360, screenHeight: 480, startLanguage: language);
        var keys = new KeyboardPlayer(player);
        var texts = new List<(string Screen, string Text, float Drawn)>();
        // DrawnTexts is lazy, but AddRange runs it to the end here, so the texts are those of the
        // moment Look is called.
        void Look(string screen) => texts.AddRange(DrawnTexts(player, screen));

        Look("start");
        player.Press("New Game Button");
        Look("new game question");
        // No keeps the stored game, which the walk continues further down.
        player.Press("Prompt No Button");
        keys.Press(Key.Escape);
        keys.Settle();
        Look("quit question");
        keys.Press(Key.N);
        foreach (var (panel, key) in new[] { ("help", Key.H), ("statistics", Key.F3), ("settings", Key.F5) })
        {
            keys.Press(key);
            keys.Settle();
            Look(panel);
            keys.Press(Key.Escape);
            keys.Settle();
        }

        player.Start(continueGame: true);
        player.Host.RunSeconds(2);
        Look("play");
        player.Confirm(settleSeconds: 0.3);
        Look("refused turn");
        keys.Press(Key.F4);
        keys.Settle();
        Look("sound off");
        keys.Press(Key.E);
        keys.Settle();
        player.Press("Exchange Tile 0");
        // Makes sure the exchange is really open; otherwise Look would measure the play screen
        // again and the test would pass without having seen this one.
        Assert.True(player.Host.Find<Lexigrow.Input.PlayGate>()!.IsExchangeOpen);
        Look("exchange");
        keys.Press(Key.Escape);
        keys.Settle(1);
        // The restart asks only about letters placed this turn, so one is placed before R is
        // pressed.
        player.Deal("A");
        player.Place(0, player.Letters.AllLetters[0].X, player.Letters.AllLetters[0].Y);
        keys.Press(Key.R);
        keys.Settle();
        Assert.True(keys.Prompt.IsShown);
        Look("restart question");

        // The 0.01 absorbs float rounding: 8.995 passes, 8.98 is reported.
        var small = texts.Where(text => text.Drawn < Readable - 0.01f).Select(text => string.Create(CultureInfo.InvariantCulture, $"{text.Screen}: \"{text.Text}\" drawn {text.Drawn:0.0} px"));
        Assert.True(!small.Any(), string.Join('\n', small));

        // the board's letters are among the texts measured
        Assert.Contains(texts, text => text is { Screen: "play", Text: "Z" });
    }

    // every text drawn on the screen, with its drawn height
    private static IEnumerable<(string Screen, string Text, float Drawn)> DrawnTexts(Player player, string screen)
    {
        // Clips nest, so they are kept on a stack; a text is tested against the innermost one, and
        // counts when its centre lies inside, even if its edges are cut off.
        var clips = new Stack<(Vec2 Center, Vec2 Size)>();
        foreach (var command in player.Host.Loop.BuildDrawList().Commands.ToArray())
        {
            switch (command.Kind)
            {
                case DrawKind.ClipBegin:
                    clips.Push((command.Center, command.Size));
                    break;
                case DrawKind.ClipEnd:
                    clips.Pop();
                    break;
                case DrawKind.Text when clips.Count == 0 || Inside(command.Center, clips.Peek()):
                    yield return (screen, command.Text!, DrawnSize(command));
                    break;
                default:
                    break;
            }
        }
    }

    private static float DrawnSize(in DrawCommand text)
    {
        var face = text.Bold ? Bold : Regular;
        var width = face.WidestLine(text.Text!, text.FontSize);
        // A text wider than its box shrinks in proportion, but not below its minimum: size 12 and
        // width 100 in a box of 80 give 9.6, while a box of 50 would give 6 and a minimum of 8
        // holds it at 8. The inner Min keeps a minimum above the font size from enlarging the
        // text. A box without width shrinks nothing.
        return text.ShrinkToFit && text.Size.X > 0 && width > text.Size.X ? MathF.Max(text.FontSize * text.Size.X / width, MathF.Min(text.FontSize, text.MinFontSize)) : text.FontSize;
    }

    private static FontAdvances Face(string file) => FontAdvances.Read(File.ReadAllBytes(Path.Combine(GameAssets.Directory, "Fonts", file)));

    private static bool Inside(Vec2 point, (Vec2 Center, Vec2 Size) clip) =>
        MathF.Abs(point.X - clip.Center.X) <= clip.Size.X * 0.5f && MathF.Abs(point.Y - clip.Center.Y) <= clip.Size.Y * 0.5f;
}
