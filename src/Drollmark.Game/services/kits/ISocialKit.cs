/*
 * Starts the social kit, sets its tracking permission and reports activation.
 */
namespace Drollmark.Game.Services;

public interface ISocialKit
{
    bool IsInitialised { get; }

    void Initialise(Action done);

    void SetAdvertiserTracking(bool tracking, bool collectsId);

    void ReportActivation();
}
