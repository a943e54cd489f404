namespace Drollmark.Game.Services;

/// <summary>Writes to the journal, but never the key.</summary>
internal sealed class LocalAttribution : IAttributionKit
{
    // All zeros: the id of a device that is not tracked.
    public string AdvertisingId { get; } = Guid.Empty.ToString();

    public void Connect(string apiKey) => ServiceJournal.Write("attribution", "connect");
}
