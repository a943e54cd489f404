namespace Drollmark.Tournaments.Store;

/// <summary>Sessions, each for a time from its sign-in. They are kept as digests, so the database cannot sign anyone in.</summary>
internal sealed class Sessions(Database database, TimeProvider clock, TimeSpan lifetime)
{
    // Expired sessions are kept this long, to tell an expired one from one never given.
    private static readonly TimeSpan KeptAfterExpiry = TimeSpan.FromDays(1);

    public string Open(string player)
    {
        var id = Secrets.NewToken(24);
        var now = clock.GetUtcNow();
        database.Write(sql =>
        {
            sql.Execute("DELETE FROM sessions WHERE expires < $old", ("$old", (now - KeptAfterExpiry).ToUnixTimeMilliseconds()));
            sql.Execute(
                "INSERT INTO sessions (digest, player, expires) VALUES ($digest, $player, $expires)",
                ("$digest", Secrets.Digest(id)), ("$player", player), ("$expires", (now + lifetime).ToUnixTimeMilliseconds()));
        });
        return id;
    }

    /// <summary>The player of a live session.</summary>
    /// <exception cref="Refusal">No session, one never given, or one that has expired.</exception>
    public string Check(string? id)
    {
        if (string.IsNullOrEmpty(id))
            throw new Refusal(401, "No session");
        if (!Ids.IsToken(id, 48))
            throw new Refusal(401, "Unknown session");
        var found = database.Read(sql => sql.Row(
            "SELECT player, expires FROM sessions WHERE digest = $digest",
            reader => new { Player = reader.GetString(0), Expires = reader.GetInt64(1) },
            ("$digest", Secrets.Digest(id))));
        return found is null ? throw new Refusal(401, "Unknown session")
            : found.Expires <= clock.GetUtcNow().ToUnixTimeMilliseconds() ? throw new Refusal(401, "The session has expired")
            : found.Player;
    }

    public void ExpireAll() => database.Write(sql => sql.Execute("UPDATE sessions SET expires = 0"));
}
