namespace Lexigrow.Common;

/// <summary>The stored record of a list of texts, such as the words written.</summary>
public sealed class ListStringSaveData
{
    // lower-case because saved games already carry it under this name
    public List<string> list;

    public ListStringSaveData(List<string> list)
    {
        this.list = list;
    }
}
