/*
 * Starts subscription analytics for a project and attaches facts about the user and the
 * advertising id.
 */
namespace Drollmark.Game.Services;

/// <summary>Subscription analytics.</summary>
public interface ISubscriptionKit
{
    void Initialise(string projectKey, bool analyticsOnly, bool production, bool kidsMode);

    void SetUserProperty(string name, string value);

    void SetAdvertisingId(string id);
}
