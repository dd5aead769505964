using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Model;
using Lexigrow.Save;

namespace Lexigrow.Board;

/// <summary>The rack: its tiles and their order, the shuffle, the carried tile, its saving, and the point tables.</summary>
public sealed partial class LetterManager
{
    /// <summary>Distance between the home x of two neighbouring rack slots.</summary>
    public float UILetterDifference { get; set; } = 45;

    /// <summary>Home x of slot 0.</summary>
    public float UILetterStartX { get; set; } = -135;

    /// <summary>Seconds a tile takes to slide to its new home after a shuffle.</summary>
    public float GoLocalPositionDuration { get; set; } = 0.2f;

    /// <summary>The point tables, one per language.</summary>
    public List<LetterLanguageData> LetterInfo { get; set; } = [];

    /// <summary>The rack letters read from the store when a game is continued; none otherwise.</summary>
    public List<LetterSaveData>? SavedUILetters { get; set; }

    /// <summary>The rack model under the tiles: their slots and letters.</summary>
    public Rack Rack { get; } = new();

    /// <summary>Number of rack tiles registered so far.</summary>
    public int BottomUILetterAmount
    {
        get => Rack.SlotsTaken;
        set => Rack.SlotsTaken = value;
    }

    /// <summary>The rack tiles, in registration order until first ordered by slot.</summary>
    public List<UILetter>? UILetters { get; set; }

    /// <summary>The permutation of the latest shuffle.</summary>
    public List<int>? RandomLetterOrder { get; set; }

    /// <summary>The tile being carried.</summary>
    public UILetter? CarriedLetter { get; set; }

    /// <summary>The letter of the tile carried last.</summary>
    public string DraggingLetter { get; set; } = "";

    /// <summary>Raised after a new random order was drawn.</summary>
    public Notification OnShuffle { get; } = new();

    /// <summary>Raised after the rack was sorted by slot.</summary>
    public Notification OnUILettersOrdered { get; } = new();

    /// <summary>The next slot number: returns the count, then counts one more.</summary>
    public int IncreaseBottomUILetterAmount() => Rack.TakeSlot();

    /// <summary>Appends a rack tile.</summary>
    public void AddToUILetters(UILetter? letter)
    {
        if (letter is null)
        {
            return;
        }

        UILetters ??= [];
        UILetters.Add(letter);
        Rack.Add(letter.Tile);
    }

    /// <summary>
    /// Sorts the rack by the slots the tiles are at home in (stable) and announces it: a tile still sliding after
    /// a shuffle, or carried, stands where its position reads another slot.
    /// </summary>
    public void OrderUILetters()
    {
        UILetters = [.. (UILetters ?? []).OrderBy(letter => letter.Order)];
        OnUILettersOrdered.Raise();
    }

    /// <summary>A random permutation of the seven slots.</summary>
    public List<int> GetRandomOrderOfLetters() => Rack.RandomOrder(Support.GetRandomNumber);

    /// <summary>Sends every tile to a new slot; nothing while the board is being built.</summary>
    public void ShuffleLetters()
    {
        if (!Instance!.IsLettersGenerated)
        {
            return;
        }

        RandomLetterOrder = GetRandomOrderOfLetters();
        OnShuffle.Raise();
    }

    /// <summary>
    /// A carried tile let go over another slot of the rack, and taken by no cell, trades slots with the tile there,
    /// a tile whose letter lies on the board too: the other slides to the slot the carried one left, and the order
    /// is kept and saved as a shuffle's is.
    /// </summary>
    public void SwapIntoSlotUnder(UILetter carried)
    {
        ArgumentNullException.ThrowIfNull(carried);
        var at = carried.Transform.LocalPosition;
        var reach = ((RectTransform)carried.Transform).Size.Y * 0.75f;
        if (!carried.IsAvailable || (int)carried.Transform.LocalScale.X < 1 || MathF.Abs(at.Y - carried.InitialLocalPosition.Y) > reach
            || Rack.NearestSlot(at.X, UILetterStartX, UILetterDifference) is not { } slot || slot == carried.Order
            || UILetters?.Find(tile => tile.Order == slot) is not { } other)
        {
            return;
        }

        // the carried tile jumps home as it is let go: a slide of its own would pull it from the pointer that takes it
        // up again at once
        other.SetInitialPositionXOrder(carried.Order);
        carried.TakeSlot(slot);
    }

    /// <summary>The tile becomes the carried one.</summary>
    public void SetCarriedLetter(UILetter letter) => CarriedLetter = letter;

    /// <summary>No tile is carried.</summary>
    public void SetCarriedLetter() => CarriedLetter = null;

    /// <summary>The carried tile, if any, is placed.</summary>
    public void PlaceCarriedLetter() => CarriedLetter?.PlaceThis();

    /// <summary>Sets the dragged letter.</summary>
    public void SetDraggingLetter(string Letter) => DraggingLetter = Letter;

    /// <summary>
    /// Stores the rack letters of the selected language by their slots' positions: each tile at its home, since a
    /// tile carried or still sliding after a shuffle when the save runs stands where no slot is, and would be lost.
    /// </summary>
    public void SaveUILetters() => Prefs.SaveUILetters(
        (UILetters ?? []).ConvertAll(tile => new LetterSaveData((int)tile.InitialLocalPosition.X, (int)tile.InitialLocalPosition.Y, tile.LetterValue)), SelectedLanguage);

    /// <summary>The point table of the selected language.</summary>
    public LetterLanguageData? GetLetterLanguageData() => GetLetterLanguageData(SelectedLanguage);

    /// <summary>The point table of a language.</summary>
    public LetterLanguageData? GetLetterLanguageData(Languages Language) => LetterPoints.TableOf(LetterInfo, Language);

    /// <summary>The entry of a letter in the selected language's table.</summary>
    public LetterData? GetLetterData(string Letter) => GetLetterData(Letter, GetLetterLanguageData());

    /// <summary>The entry of a letter in a table, matched without regard to case.</summary>
    public LetterData? GetLetterData(string Letter, LetterLanguageData? Data) => LetterPoints.Find(Letter, Data, LanguageCulture.Of(SelectedLanguage));

    /// <summary>The point value of a letter in the selected language, 0 when it has none.</summary>
    public int GetLetterPoint(string Letter) => GetLetterPoint(Letter, GetLetterLanguageData());

    /// <summary>The point value of a letter in a table, 0 when it has none.</summary>
    public int GetLetterPoint(string Letter, LetterLanguageData? Data) => LetterPoints.Of(Letter, Data, LanguageCulture.Of(SelectedLanguage));
}
