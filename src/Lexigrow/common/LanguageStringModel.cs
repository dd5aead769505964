/*
 * Pairs a language with a text, stored unchecked in public fields that stay writable after
 * construction.
 */
namespace Lexigrow.Common;

/// <summary>One text in one language.</summary>
public sealed class LanguageStringModel
{
    public Languages Language;
    public string Name;

    public LanguageStringModel(Languages language, string name)
    {
        Language = language;
        Name = name;
    }
}
