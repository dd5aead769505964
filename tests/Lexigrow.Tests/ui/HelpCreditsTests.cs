using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.UI;

public sealed class HelpCreditsTests
{
    // the credits' headings in the language on show, the credits drawn at a readable size (12 units, 18 pixels at
    // 540 x 960) in a box of their own that scrolls: at first their end lies below the box, scrolled to the end it
    // is inside it, and scrolled back their beginning is inside it again
    [Theory]
    [InlineData(Languages.English, "FONT", "WORD LISTS", true)]
    [InlineData(Languages.English, "FONT", "WORD LISTS", false)]
    [InlineData(Languages.Turkish, "YAZI TİPİ", "KELİME LİSTELERİ", true)]
    [InlineData(Languages.Turkish, "YAZI TİPİ", "KELİME LİSTELERİ", false)]
    public void Credits_HeadedInTheLanguageOnShow_ReadableAndScrolledByWheelAndKeys(Languages language, string fontHeading, string listsHeading, bool wheel)
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        keys.Start(language);
        keys.Press(Key.F1);
        keys.Settle();
        var host = player.Host;

        var texts = Texts(host);
        Assert.Contains(texts, text => text.Text == fontHeading);
        Assert.Contains(texts, text => text.Text == listsHeading);
        var other = language == Languages.English ? "KELİME LİSTELERİ" : "WORD LISTS";
        Assert.DoesNotContain(texts, text => text.Text!.Contains(other, StringComparison.Ordinal));
        var font = texts.Single(text => text.Text!.StartsWith("Nunito", StringComparison.Ordinal));
        var lists = texts.Single(text => text.Text!.Contains("SCOWL", StringComparison.Ordinal));
        Assert.True(font.FontSize >= 18 && lists.FontSize >= 18, $"credits at {font.FontSize} and {lists.FontSize} pixels");

        var box = ClipOf(host);
        Assert.True(Bottom(lists) < Bottom(box), "the credits fit their box: nothing to scroll");
        for (var i = 0; i < 30; i++)
        {
            Scroll(host, wheel, down: true);
        }

        lists = Texts(host).Single(text => text.Text!.Contains("SCOWL", StringComparison.Ordinal));
        Assert.InRange(Bottom(lists), Bottom(box) - 0.5f, Bottom(box) + 30);
        for (var i = 0; i < 30; i++)
        {
            Scroll(host, wheel, down: false);
        }

        var heading = Texts(host).Single(text => text.Text == fontHeading);
        Assert.InRange(Top(heading), Top(box) - 30, Top(box) + 0.5f);

        // the keys close the panel as before
        keys.Press(Key.Escape);
        keys.Settle();
        Assert.False(keys.Help.IsShown);
    }

    private static void Scroll(GameHost host, bool wheel, bool down)
    {
        if (wheel)
        {
            host.Scroll(down ? -1 : 1);
        }
        else
        {
            host.KeyPress(down ? Key.Down : Key.Up);
        }

        host.RunFrames(2);
    }

    private static List<DrawCommand> Texts(GameHost host) =>
        [.. host.Loop.BuildDrawList().Commands.ToArray().Where(command => command.Kind == DrawKind.Text)];

    // the box the credits are clipped to: the last clip of the frame, the world's coming first
    private static DrawCommand ClipOf(GameHost host) =>
        host.Loop.BuildDrawList().Commands.ToArray().Last(command => command.Kind == DrawKind.ClipBegin);

    private static float Bottom(DrawCommand command) => command.Center.Y - (command.Size.Y * 0.5f);

    private static float Top(DrawCommand command) => command.Center.Y + (command.Size.Y * 0.5f);
}
