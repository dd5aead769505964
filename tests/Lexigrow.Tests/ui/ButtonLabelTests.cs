/*
 * Starts a new game in English or Turkish and compares the text of eight labels, found by their
 * path in the scene, with the words expected in that language.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.UI;

public sealed class ButtonLabelTests
{
    /// <summary>
    /// In the order of the texts in the test's cases: the n-th path must show the n-th text between
    /// the bars.
    /// </summary>
    private static readonly string[] Labels =
    [
        "Restart Button/Label", "Shuffle Button/Label", "Exchange Button/Label", "Confirm Button/Label",
        "Change Letter Screen/Panel/Card/Title", "Change Letter Screen/Panel/Card/Cost/Caption", "Change Letter Screen/Panel/Card/Close Button/Label",
        "Change Letter Screen/Panel/Card/Change Button/Label",
    ];

    [Theory]
    [InlineData(Languages.English, "Menu|Shuffle|Exchange|Confirm|Pick letters to exchange|Cost|Close|Change")]
    [InlineData(Languages.Turkish, "Menü|Karıştır|Takas|Onayla|Değiştirilecek harfleri seç|Bedel|Kapat|Değiştir")]
    public void ActionAndExchangeLabels_ReadInTheLanguageOfTheGameStarted(Languages language, string texts)
    {
        using var game = BoardGame.New(player =>
        {
            // One step to the right on the start screen selects Turkish; English needs no press.
            if (language == Languages.Turkish)
            {
                player.Press("Right Arrow");
            }
        });
        var labels = game.Player.Host.FindAll<Label>();

        // Paths are matched by their end, so the objects above do not matter; a path found twice
        // or not at all fails.
        Assert.Equal(texts.Split('|'), Labels.Select(path => Assert.Single(labels, label => PathOf(label.Transform).EndsWith(path, StringComparison.Ordinal)).Text));
    }

    // the names of the label's object and of every object above it, from the top down
    private static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.SceneObject.Name}" : transform.SceneObject.Name;
}
