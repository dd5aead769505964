using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Input;

/// <summary>F9 asks the window for a picture of the frame on every screen, in the frame of the press only.</summary>
public sealed class ScreenshotKeyTests
{
    [Theory]
    [InlineData("start")]
    [InlineData("play")]
    [InlineData("help")]
    [InlineData("question")]
    [InlineData("exchange")]
    [InlineData("statistics")]
    [InlineData("settings")]
    public void F9_AsksForAPictureOfItsFrame_WhateverShows(string where)
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        KeyScreens.Open(game, where);

        game.Host.KeyPress(Key.F9);
        game.Host.RunFrames(1);
        var asked = game.Host.Loop.IsScreenshotRequested;
        game.Host.RunFrames(1);

        Assert.True(asked);
        Assert.False(game.Host.Loop.IsScreenshotRequested);
    }
}
