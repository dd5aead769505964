using System.Globalization;

namespace Lexigrow.Common;

/// <summary>Date-times written and read as text.</summary>
public static partial class Support
{
    /// <summary>Day, month and year joined by hyphens, then the 24-hour time without a leading zero.</summary>
    public const string TimeFormat = "dd-MM-yyyy H:mm:ss";

    // no language is known here, and the text must read back on any machine, so the invariant rules apply
    private static readonly CultureInfo TimeCulture = CultureInfo.InvariantCulture;

    public static string TimeToString(DateTime time) => time.ToString(TimeFormat, TimeCulture);

    /// <summary>The date-time of a text written with <see cref="TimeFormat"/>, or none when it is not one.</summary>
    public static DateTime? StringToTime(string time) =>
        DateTime.TryParseExact(time, TimeFormat, TimeCulture, DateTimeStyles.None, out var parsed) ? parsed : null;
}
