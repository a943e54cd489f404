namespace Drollmark.Engine;

/// <summary>Where a service that the host runs for the game answers, and the keys that a client of it needs.</summary>
/// <param name="Address">The service's base address.</param>
/// <param name="ApiKey">Sent with every request.</param>
/// <param name="PublicKey">The service's public key, Base64 of its DER SubjectPublicKeyInfo.</param>
public sealed record LocalService(string Address, string ApiKey, string PublicKey)
{
    // The keys stay out of anything that prints the record.
    public override string ToString() => $"LocalService {{ Address = {Address} }}";
}
