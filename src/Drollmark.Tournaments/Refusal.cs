namespace Drollmark.Tournaments;

/// <summary>A request that the service will not do: the status to answer and a message fit to show.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static Refusal UnknownMatch() => new(404, "Unknown match");

    public static Refusal UnknownTournament() => new(404, "Unknown tournament");

    public static Refusal Ended() => new(410, "The tournament has ended");
}
