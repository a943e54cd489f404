namespace Drollmark.Tournaments.Store;

/// <summary>A player's place in a match: the attempts used, whether one is being played, and the best score so far.</summary>
internal sealed record Entry(string Match, string Tournament, int Attempts, bool Open, int? Best)
{
    public static Entry Read(Microsoft.Data.Sqlite.SqliteDataReader reader) => new(
        reader.GetString(0), reader.GetString(1), reader.GetInt32(2), reader.GetInt32(3) != 0, reader.IsDBNull(4) ? null : reader.GetInt32(4));

    public const string Columns = "match, tournament, attempts, open, best";
}
