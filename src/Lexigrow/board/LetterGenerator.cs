using System.Collections;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Timing;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.Model;
using Lexigrow.UI;

namespace Lexigrow.Board;

/// <summary>
/// Builds the board's cells for the current size: column by column from the left, each from the bottom up, a
/// cell wherever there is none yet. The first new cells of a run appear one after another; once a set number has
/// appeared, the rest of the run appears at once.
/// </summary>
public sealed class LetterGenerator : Component
{
    /// <summary>The template of one board cell.</summary>
    public required Template CellTemplate { get; init; }

    /// <summary>The object under which every new cell is placed.</summary>
    public Transform? Parent { get; set; }

    /// <summary>After this many new cells in a run, the rest of the run appears without waiting.</summary>
    public int MaxLoadLetterAmount { get; set; } = 12;

    /// <summary>The cell object created last.</summary>
    public SceneObject? Generated { get; private set; }

    /// <summary>The letter of the cell created last.</summary>
    public Letter? GeneratedLetter { get; private set; }

    /// <summary>The pop effect of the cell created last.</summary>
    public PopController? LetterPop { get; private set; }

    /// <summary>Raised when a run has visited every position.</summary>
    public Notification OnGenerated { get; } = new();

    /// <summary>Raised when a run begins.</summary>
    public Notification OnGenerationStarted { get; } = new();

    /// <summary>Starts a run for the current level's size.</summary>
    public void StartGeneration() => StartRoutine(Generate());

    /// <summary>Starts a run for the given size.</summary>
    public void StartGeneration(int Height, int Width) => StartRoutine(Generate(Height, Width));

    /// <summary>Creates one cell at the world position, pops it, and registers it at once.</summary>
    public void Generation(Vec3 Position)
    {
        Generated = CellTemplate.Instantiate(SceneObject.Scene, Parent);
        Generated.Transform.WorldPosition = Position;
        GeneratedLetter = Generated.GetComponent<Letter>();
        LetterPop = Generated.GetComponent<PopController>();
        LetterPop?.Pop();
        if (GeneratedLetter is WorldLetter cell)
        {
            LetterManager.Instance!.AddAllLetters(cell);
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var letters = LetterManager.Instance!;
        UIManager.Instance!.OnStartScreenShrinked.Subscribe(StartGeneration);
        GameManager.Instance!.OnLevelIncreased.Subscribe(StartGeneration);
        OnGenerationStarted.Subscribe(letters.SetIsLettersGeneratedFalse);
        OnGenerated.Subscribe(letters.SetIsLettersGeneratedTrue);
    }

    private IEnumerator Generate()
    {
        var letters = LetterManager.Instance!;
        var height = letters.GetHeight();
        var width = letters.GetWidth();
        yield return Generate(height, width);
    }

    private IEnumerator Generate(int height, int width)
    {
        var letters = LetterManager.Instance!;
        var loadAmount = 0;
        OnGenerationStarted.Raise();
        var widthStart = BoardExtent.Start(width);
        var wait = letters.PopDelayTimeForEachLetter;
        for (var column = 0; column < width; column++)
        {
            var heightStart = BoardExtent.Start(height);
            for (var row = 0; row < height; row++)
            {
                if (letters.IsThereWorldLetter(widthStart, heightStart))
                {
                    heightStart++;
                    continue;
                }

                Generation(new Vec3(widthStart, heightStart, letters.LetterZAxis));
                heightStart++;
                loadAmount++;
                if (loadAmount < MaxLoadLetterAmount)
                {
                    yield return new Pause(wait);
                }
            }

            widthStart++;
        }

        OnGenerated.Raise();
    }
}
