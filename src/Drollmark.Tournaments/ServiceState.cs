/*
 * Builds the stores of one service over a single shared database and holds them for as long as it
 * runs. The order in the constructor matters: the database comes first, Tournaments before the
 * Entries, Matches and Awards that take it, and Matches before Awards.
 */
using Drollmark.Tournaments.Faults;
using Drollmark.Tournaments.Store;

namespace Drollmark.Tournaments;

/// <summary>The parts of a running service that the handlers use.</summary>
internal sealed class ServiceState : IDisposable
{
    private readonly Database database;

    public ServiceState(ServiceOptions options)
    {
        Options = options;
        database = new Database(options.DataFolder);
        Keys = GameKeys.Load(database, options.GameKey);
        Players = new Players(database, options.Clock);
        Sessions = new Sessions(database, options.Clock, options.SessionLifetime);
        Tournaments = new TournamentBook(database, options.Clock, options.Kinds);
        Entries = new Entries(database, Tournaments);
        Matches = new Matches(database, Tournaments);
        Awards = new Awards(database, Tournaments, Matches);
        // Hands over methods of Sessions and Players as callbacks, so both must be set before this
        // line.
        Faults = new FaultPlan(Sessions.ExpireAll, Players.ForgetEveryDevice);
    }

    public ServiceOptions Options { get; }

    public GameKeys Keys { get; }

    public Players Players { get; }

    public Sessions Sessions { get; }

    public TournamentBook Tournaments { get; }

    public Entries Entries { get; }

    public Matches Matches { get; }

    public Awards Awards { get; }

    public FaultPlan Faults { get; }

    /// <summary>The base address of the claim pages, on this machine; set once the service listens.</summary>
    public string ClaimBase { get; set; } = "";

    public void Dispose()
    {
        Faults.ReleaseAll();
        Keys.Dispose();
        // The stores all work through this one connection, so it closes last.
        database.Dispose();
    }
}
