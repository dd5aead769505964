using System.Globalization;

namespace Lexigrow.Common;

/// <summary>Date-times written and read as text.</summary>
internal static class TimeText
{
    /// <summary>Day, month and year joined by hyphens, then the 24-hour time without a leading zero.</summary>
    public const string Format = "dd-MM-yyyy H:mm:ss";

    // no language is known here, and the text must read back on any machine, so the invariant rules apply
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>The date-time written with <see cref="Format"/>.</summary>
    public static string Write(DateTime time) => time.ToString(Format, Culture);

    /// <summary>The date-time of a text written with <see cref="Format"/>, or none when it is not one.</summary>
    public static DateTime? Read(string time) =>
        DateTime.TryParseExact(time, Format, Culture, DateTimeStyles.None, out var parsed) ? parsed : null;
}
