namespace Drollmark.Game.Services;

/// <summary>Finds out where an installation came from.</summary>
public interface IAttributionKit
{
    /// <summary>Empty until it is known.</summary>
    string AdvertisingId { get; }

    void Connect(string apiKey);
}
