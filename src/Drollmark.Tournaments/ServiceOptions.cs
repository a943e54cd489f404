using System.Security.Cryptography;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments;

/// <summary>How a tournament service runs.</summary>
public sealed record ServiceOptions
{
    /// <summary>Where its database, and with it its keys, are kept. With none it lives in memory and forgets all when it stops.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where it listens. By default this machine only, on a port that the system chooses.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromHours(1);

    /// <summary>The kinds of tournament that the clock brings.</summary>
    public IReadOnlySet<TournamentKind> Kinds { get; init; } = new HashSet<TournamentKind>(Enum.GetValues<TournamentKind>());

    /// <summary>Receives its log lines, which never hold a key, a token or a session; possibly from several threads.</summary>
    public ServiceLog Log { get; init; } = (_, _) => { };

    /// <summary>Tells programs on this machine, and only them, its keys at "/v1/local", so that games find it with no set-up.</summary>
    public bool Discoverable { get; init; }

    /// <summary>Stops on Ctrl+C and SIGTERM, as a program of its own does; a service inside the game leaves the signals to the game.</summary>
    public bool OwnsSignals { get; init; }

    /// <summary>A certificate (PKCS#12) for https addresses.</summary>
    public string? Certificate { get; init; }

    /// <summary>The key to keep when none is kept yet, so that tests need not make a 4096-bit key each.</summary>
    public RSA? GameKey { get; init; }
}
