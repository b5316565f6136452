using System.Globalization;

namespace Vuvud.Game.Flow;

/// <summary>
/// The stored date of the first launch (and of the return reward). It is written culture-invariantly
/// in the round-trip form; older saves wrote the device's own form, so reading also accepts the usual
/// written forms of a date and time.
/// </summary>
public static class EntranceDate
{
    // A dot between day, month and year is a day-first habit; the general parse would read it month first.
    private static readonly string[] DayFirstDotted = ["dd.MM.yyyy HH:mm:ss", "d.M.yyyy H:mm:ss", "dd.MM.yyyy HH:mm", "d.M.yyyy H:mm"];

    // Tried last, when the general parse has failed: "13/06/2026" cannot be month first.
    private static readonly string[] DayFirstSlashed = ["dd/MM/yyyy HH:mm:ss", "d/M/yyyy H:mm:ss", "dd/MM/yyyy HH:mm", "d/M/yyyy H:mm"];

    public static string Write(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime date)
    {
        const DateTimeStyles Styles = DateTimeStyles.AllowWhiteSpaces;
        return DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date)
            || DateTime.TryParseExact(text, DayFirstDotted, CultureInfo.InvariantCulture, Styles, out date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, Styles, out date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out date)
            || DateTime.TryParseExact(text, DayFirstSlashed, CultureInfo.InvariantCulture, Styles, out date);
    }
}
