namespace Drollmark.Tournaments.Hosting;

/// <summary>Where a tournament service answers, and the keys that a game needs to play there.</summary>
public sealed record ServiceEndpoint(string Address, string ApiKey, string GamePublicKey)
{
    // The keys stay out of anything that prints the record.
    public override string ToString() => $"ServiceEndpoint {{ Address = {Address} }}";
}
