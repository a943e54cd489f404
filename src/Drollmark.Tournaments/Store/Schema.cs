/*
 * Creates what is missing and leaves the rest alone, so it can run on a new database or a filled
 * one. A table that exists keeps its columns, so a definition changed here does not reach it.
 */
namespace Drollmark.Tournaments.Store;

/// <summary>The tables. Tokens, sessions and claim codes are kept only as their SHA-256 digests.</summary>
internal static class Schema
{
    public static void Create(Sql sql)
    {
        sql.Execute("CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
        // Device and token may be NULL, because ForgetEveryDevice clears them; UNIQUE in SQLite
        // still lets many rows hold NULL.
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS players (
              id TEXT PRIMARY KEY, device BLOB UNIQUE, deviceKey BLOB NOT NULL, token BLOB UNIQUE, name TEXT NOT NULL, created INTEGER NOT NULL)
            """);
        sql.Execute("CREATE TABLE IF NOT EXISTS sessions (digest BLOB PRIMARY KEY, player TEXT NOT NULL, expires INTEGER NOT NULL)");
        sql.Execute(
            "CREATE TABLE IF NOT EXISTS tournaments (id TEXT PRIMARY KEY, kind TEXT NOT NULL, start INTEGER NOT NULL, end INTEGER NOT NULL)");
        sql.Execute(
            "CREATE TABLE IF NOT EXISTS matches (id TEXT PRIMARY KEY, tournament TEXT NOT NULL, seats INTEGER NOT NULL, opened INTEGER NOT NULL)");
        sql.Execute("CREATE INDEX IF NOT EXISTS matchesOfTournament ON matches (tournament)");
        // The key allows a player one row in a match. The best score may be NULL, and Entry reads
        // that as null, not as 0.
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS entries (
              match TEXT NOT NULL, player TEXT NOT NULL, tournament TEXT NOT NULL, attempts INTEGER NOT NULL, open INTEGER NOT NULL,
              best INTEGER, bestAt INTEGER, PRIMARY KEY (match, player))
            """);
        sql.Execute("CREATE INDEX IF NOT EXISTS entriesOfPlayer ON entries (player, tournament)");
        // The last UNIQUE keeps a player from holding the same bundle of a match twice.
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS awards (
              id TEXT PRIMARY KEY, match TEXT NOT NULL, player TEXT NOT NULL, bundle INTEGER NOT NULL, status TEXT NOT NULL, claim BLOB UNIQUE,
              UNIQUE (match, player, bundle))
            """);
    }
}
