using System.Globalization;

namespace Lexigrow.Moves;

/// <summary>
/// The rack's letters told apart by letter alone: slots holding equal letters (ordinal) are one choice with as many
/// copies, so a placement is found once however many slots could give its letters. The copies of a letter are
/// handed out lowest slot first, in the order the check reads the placed letters. Slots holding no letter are left
/// out.
/// </summary>
internal sealed class RackLetters
{
    private readonly List<string> letters = [];
    private readonly List<string> lowered = [];
    private readonly List<List<int>> slots = [];

    public RackLetters(IReadOnlyList<string> rack, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(rack);
        for (var slot = 0; slot < rack.Count; slot++)
        {
            var letter = rack[slot] ?? throw new ArgumentException("A rack slot holds no string.", nameof(rack));
            if (letter.Length == 0)
            {
                continue;
            }

            var choice = letters.IndexOf(letter);
            if (choice < 0)
            {
                choice = letters.Count;
                letters.Add(letter);
                lowered.Add(culture.TextInfo.ToLower(letter));
                slots.Add([]);
            }

            slots[choice].Add(slot);
            Total++;
        }
    }

    /// <summary>The number of different letters.</summary>
    public int Count => letters.Count;

    /// <summary>The number of letters, copies included.</summary>
    public int Total { get; }

    /// <summary>The letter of a choice, as the rack holds it.</summary>
    public string Letter(int choice) => letters[choice];

    /// <summary>The letter of a choice, lowered as the word list is.</summary>
    public string Lowered(int choice) => lowered[choice];

    /// <summary>How many slots hold the letter of a choice.</summary>
    public int Copies(int choice) => slots[choice].Count;

    /// <summary>The slot of a choice's copy: the lowest slot for the first copy, the next for the second.</summary>
    public int SlotOf(int choice, int copy) => slots[choice][copy];
}
