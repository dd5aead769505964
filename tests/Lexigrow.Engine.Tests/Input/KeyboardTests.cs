/*
 * Feeds samples straight into a Keyboard, without a loop, and checks what it reports after each.
 * One Read stands for one frame and replaces the keys and text of the read before.
 */
using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Tests.Input;

public class KeyboardTests
{
    [Fact]
    public void Keys_AndText_LastTheFrameOfTheirSample()
    {
        var keyboard = new Keyboard();
        var seen = new List<(bool Enter, bool Left, string Text, bool Used)>();
        // The third sample has text but no key and still counts as used; the closing default shows
        // that nothing lingers.
        foreach (var sample in new[] { default, new KeyboardSample([Key.Left, Key.Enter], "şİ"), new KeyboardSample([], "ı"), default })
        {
            keyboard.Read(sample);
            seen.Add((keyboard.GetKeyDown(Key.Enter), keyboard.GetKeyDown(Key.Left), keyboard.Text, keyboard.IsUsed));
        }

        Assert.Equal([(false, false, "", false), (true, true, "şİ", true), (false, false, "ı", true), (false, false, "", false)], seen);
    }

    [Fact]
    public void PressedKeys_KeepTheOrderTheyWentDownIn()
    {
        var keyboard = new Keyboard();

        keyboard.Read(new KeyboardSample([Key.R, Key.Y, Key.Escape], ""));

        Assert.Equal([Key.R, Key.Y, Key.Escape], keyboard.PressedKeys);
        Assert.False(keyboard.GetKeyDown(Key.N));
    }

    [Fact]
    public void DefaultSample_HoldsNoKeyAndNoText()
    {
        // A default struct skips the constructor, so its properties must give empty values by
        // themselves, though the constructor refuses a null key list.
        KeyboardSample sample = default;

        Assert.Empty(sample.Pressed);
        Assert.Equal("", sample.Text);
        Assert.Throws<ArgumentNullException>(() => new KeyboardSample(null!, ""));
    }
}
