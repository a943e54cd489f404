namespace Drollmark.Game.Services;

/// <summary>Where the tournament service answers, and the keys to speak to it.</summary>
/// <param name="Address">The REST base address, ending in "/v1"; each request's path is added to it.</param>
/// <param name="ApiKey">The value of "x-api-key" on every request.</param>
/// <param name="GamePublicKey">The service's 4096-bit public key: Base64 of its DER SubjectPublicKeyInfo.</param>
public sealed record TournamentEndpoint(string Address, string ApiKey, string GamePublicKey)
{
    // The keys stay out of anything that prints the record, logs included.
    public override string ToString() => $"TournamentEndpoint {{ Address = {Address} }}";
}
