/*
 * Keys under which AnimEventRelay stores its callbacks and raises them.
 */
namespace Drollmark.Game.GameFlow;

public enum AnimationRelayEvents
{
    IntroFinished,
    OutroFinished,
    FasterFinished,
    GameFailed,
    GameSucceeded,
    ShowOutro,
}
