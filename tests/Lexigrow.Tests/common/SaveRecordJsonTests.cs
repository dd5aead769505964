using System.Text.Json;
using Lexigrow.Common;

namespace Lexigrow.Tests.Common;

public sealed class SaveRecordJsonTests
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    [Fact]
    public void LettersSaveData_WritesItsFieldsInOrderAndReadsThemBack()
    {
        const string Json = """{"Letters":[{"X":-120,"Y":0,"Letter":"A"},{"X":3,"Y":-2,"Letter":"B"}]}""";
        var record = new LettersSaveData([new LetterSaveData(-120, 0, "A"), new LetterSaveData(3, -2, "B")]);

        Assert.Equal(Json, JsonSerializer.Serialize(record, Options));
        var read = JsonSerializer.Deserialize<LettersSaveData>(Json, Options)!;
        Assert.Equal([(-120, 0, "A"), (3, -2, "B")], read.Letters.Select(l => (l.X, l.Y, l.Letter)));
    }

    [Fact]
    public void ListStringSaveData_IsStoredUnderLowerCaseList()
    {
        const string Json = """{"list":["word","game"]}""";

        Assert.Equal(Json, JsonSerializer.Serialize(new ListStringSaveData(["word", "game"]), Options));
        Assert.Equal(["word", "game"], JsonSerializer.Deserialize<ListStringSaveData>(Json, Options)!.list);
    }
}
