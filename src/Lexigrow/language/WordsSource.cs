using System.Globalization;

namespace Lexigrow.Language;

/// <summary>A word list file as it stands on the disk, and the culture its words are lowered by.</summary>
internal readonly record struct WordsSource(string File, long Length, DateTime Written, CultureInfo Culture);
