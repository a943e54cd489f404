using System.Globalization;

namespace Drollmark.Tournaments.Schedule;

/// <summary>Which tournaments the clock brings. Their ids come from their kind and start, and hold only letters, digits and dashes.</summary>
public static class Calendar
{
    public static IEnumerable<Tournament> Live(DateTimeOffset now, IReadOnlySet<TournamentKind> kinds) =>
        Enum.GetValues<TournamentKind>().Where(kinds.Contains).Select(kind => Around(kind, now));

    /// <summary>Tomorrow's daily, for the upcoming list.</summary>
    public static IEnumerable<Tournament> Upcoming(DateTimeOffset now, IReadOnlySet<TournamentKind> kinds) =>
        kinds.Contains(TournamentKind.Daily) ? [Around(TournamentKind.Daily, now.AddDays(1))] : [];

    /// <summary>The tournament of a kind that runs at a moment.</summary>
    public static Tournament Around(TournamentKind kind, DateTimeOffset moment)
    {
        var utc = moment.UtcDateTime;
        var (start, length, name) = kind switch
        {
            TournamentKind.Daily => (utc.Date, TimeSpan.FromDays(1), "daily"),
            TournamentKind.Weekly => (utc.Date.AddDays(-(((int)utc.DayOfWeek + 6) % 7)), TimeSpan.FromDays(7), "weekly"),
            TournamentKind.Quarter => (utc.Date.AddMinutes(utc.Hour * 60 + utc.Minute / 15 * 15), TimeSpan.FromMinutes(15), "quarter"),
            _ => (utc.Date.AddHours(utc.Hour), TimeSpan.FromHours(1), "featured"),
        };
        var format = kind is TournamentKind.Daily or TournamentKind.Weekly ? "yyyyMMdd" : "yyyyMMdd-HHmm";
        var startMs = new DateTimeOffset(start, TimeSpan.Zero).ToUnixTimeMilliseconds();
        return new Tournament(
            $"{name}-{start.ToString(format, CultureInfo.InvariantCulture)}", kind, startMs, startMs + (long)length.TotalMilliseconds);
    }
}
