using Lexigrow.Board;
using Lexigrow.Engine.Hosting;

namespace Lexigrow.Desktop;

/// <summary>Whether the loop's scene shows a built board: play has begun, the start screen and the board's building are over.</summary>
public sealed class BuiltBoard
{
    private readonly GameLoop loop;
    private LetterManager? letters;

    /// <summary>Watches the loop's scene.</summary>
    public BuiltBoard(GameLoop loop)
    {
        this.loop = loop;
    }

    /// <summary>True while the board of the scene is complete.</summary>
    public bool IsBuilt
    {
        get
        {
            // found once: the scene holds one, until a restart builds it anew
            if (letters is null || letters.IsDestroyed)
            {
                letters = loop.Scenes.Current?.Find<LetterManager>();
            }

            return letters is { IsLettersGenerated: true };
        }
    }
}
