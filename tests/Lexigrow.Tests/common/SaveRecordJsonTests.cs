/*
 * Fixes the exact JSON text of the saved letter and word records and reads it back. Writing is
 * compared as a whole string, so a renamed field, a changed order or added white space fails here,
 * as it could break saves already on disk.
 */
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Common;

public sealed class SaveRecordJsonTests
{
    /// <summary>
    /// Pairs of JSON text and the letters it stands for, with negative positions and an empty list,
    /// which is written as [] and not left out.
    /// </summary>
    public static TheoryData<string, List<LetterSaveData>> Letters => new()
    {
        { """{"Letters":[{"X":-120,"Y":0,"Letter":"A"},{"X":0,"Y":0,"Letter":"K"}]}""", [new(-120, 0, "A"), new(0, 0, "K")] },
        { """{"Letters":[{"X":3,"Y":-2,"Letter":"B"}]}""", [new(3, -2, "B")] },
        { """{"Letters":[]}""", [] },
    };

    [Theory]
    [MemberData(nameof(Letters))]
    public void LettersSaveData_IsCompactJsonOfItsFieldsInOrderAndReadsBack(string json, List<LetterSaveData> letters)
    {
        Assert.Equal(json, SaveJson.Write(new LettersSaveData(letters)));

        var read = SaveJson.Read<LettersSaveData>(json)!;
        // The fields are compared as tuples, so the check does not depend on how the record type
        // defines equality.
        Assert.Equal(letters.Select(l => (l.X, l.Y, l.Letter)), read.Letters.Select(l => (l.X, l.Y, l.Letter)));
    }

    [Theory]
    [InlineData("""{"list":["word","game"]}""", new[] { "word", "game" })]
    [InlineData("""{"list":[]}""", new string[0])]
    public void ListStringSaveData_IsCompactJsonUnderLowerCaseListAndReadsBack(string json, string[] words)
    {
        Assert.Equal(json, SaveJson.Write(new ListStringSaveData([.. words])));
        Assert.Equal(words, SaveJson.Read<ListStringSaveData>(json)!.list);
    }

    // the writer may escape the letters outside the basic Latin range; its own reader must take them back
    [Fact]
    public void TurkishLetters_ComeBackAsTheyWereWritten()
    {
        // Holds both the dotted and the dotless i in each case, which a careless case conversion
        // would mix up.
        const string Letters = "ÇĞİIÖŞÜçğıiöşü";

        var words = SaveJson.Read<ListStringSaveData>(SaveJson.Write(new ListStringSaveData([Letters, "ağaç"])))!;
        var tiles = SaveJson.Read<LettersSaveData>(SaveJson.Write(new LettersSaveData([new(45, 0, "Ğ"), new(-90, 0, "İ")])))!;

        Assert.Equal([Letters, "ağaç"], words.list);
        Assert.Equal(["Ğ", "İ"], tiles.Letters.Select(l => l.Letter));
    }
}
