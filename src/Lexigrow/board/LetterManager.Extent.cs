using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Game;
using Lexigrow.Model;
using Lexigrow.Save;

namespace Lexigrow.Board;

/// <summary>The board's size per level, its extent, the locked letters, and saving and loading the board's state.</summary>
public sealed partial class LetterManager
{
    /// <summary>The widest board the saved letters of a continued game can ask for.</summary>
    public const int MaxBoardSide = BoardGrowth.MaxSide;

    /// <summary>The growth steps, searched in list order: up to and including a level, the board has that size.</summary>
    public List<LetterExpansionData> ExpansionData { get; set; } = [];

    /// <summary>The width the latest <see cref="GetWidth()"/> gave; the size beyond the last growth step.</summary>
    public int LatestCalculatedWidth { get; private set; } = 3;

    /// <summary>True when the board is complete; false while the board generator runs.</summary>
    public bool IsLettersGenerated { get; private set; }

    /// <summary>Every cell that locked, in the order of locking.</summary>
    public List<WorldLetter> LockedLetters { get; } = [];

    /// <summary>The board letters of the selected language read from the store when a game is continued.</summary>
    public List<LetterSaveData>? SavedWorldLetters { get; set; } = [];

    /// <summary>The width of the board at a level.</summary>
    public int GetWidth(int Level) => Growth.Width(Level);

    /// <summary>The width at the current level, remembered as the latest width.</summary>
    public int GetWidth()
    {
        var width = GetWidth(GameManager.Instance!.Level);
        LatestCalculatedWidth = width;
        return width;
    }

    /// <summary>The height of the board at a level: one row at level 0, three at level 1, then square.</summary>
    public int GetHeight(int Level) => Growth.Height(Level);

    /// <summary>The height at the current level.</summary>
    public int GetHeight() => GetHeight(GameManager.Instance!.Level);

    /// <summary>The leftmost column of the board at the current level.</summary>
    public int GetWidthStart() => BoardExtent.Start(Instance!.GetWidth());

    /// <summary>The lowest row of the board at the current level.</summary>
    public int GetHeightStart() => BoardExtent.Start(Instance!.GetHeight());

    /// <summary>The board generator has finished.</summary>
    public void SetIsLettersGeneratedTrue() => IsLettersGenerated = true;

    /// <summary>The board generator has begun.</summary>
    public void SetIsLettersGeneratedFalse() => IsLettersGenerated = false;

    /// <summary>Appends a cell to the locked letters unless it is there.</summary>
    public void AddLockedLetters(WorldLetter letter)
    {
        if (!LockedLetters.Contains(letter))
        {
            LockedLetters.Add(letter);
        }
    }

    /// <summary>The mean world position of every cell; needs at least one cell.</summary>
    public Vec3 GetWorldLettersAverage()
    {
        float x = 0, y = 0, z = 0;
        foreach (var cell in AllLetters)
        {
            var position = cell.Transform.WorldPosition;
            x += position.X;
            y += position.Y;
            z += position.Z;
        }

        float count = AllLetters.Count;
        return new Vec3(x / count, y / count, z / count);
    }

    /// <summary>Stores the locked board letters of the selected language.</summary>
    public void SaveLockedLetters() =>
        Prefs.SaveWorldLetters(Support.ConvertLetter(LockedLetters.FindAll(cell => cell.IsLocked)), SelectedLanguage);

    /// <summary>Stores the number of words written.</summary>
    public void SaveFoundLetterNumber() => Prefs.SetFoundLetterNumber(TotalWordsWritten, SelectedLanguage);

    /// <summary>Stores the words written.</summary>
    public void SaveDiscoveredLetterNumber() => Prefs.SetDiscoveredLetters(Instance!.WrittenWords, SelectedLanguage);

    /// <summary>Reads the number of words written.</summary>
    public void LoadFoundLetterNumber() => TotalWordsWritten = Prefs.GetFoundLetterNumber(SelectedLanguage);

    /// <summary>Reads the words written.</summary>
    public void LoadDiscoveredLetterNumber() => Instance!.WrittenWords = Prefs.GetDiscoveredLetters(SelectedLanguage);

    // the growth by the configured steps, from the width reached last, for the saved letters of a continued game
    private BoardGrowth Growth => new(ExpansionData, LatestCalculatedWidth, SavedWorldLetters);
}
