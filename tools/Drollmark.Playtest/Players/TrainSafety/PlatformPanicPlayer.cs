/*
 * Leaves Stroke at zero, so the inherited timing loop answers with a click at mid-screen.
 */
namespace Drollmark.Playtest.Players;

[Plays("TrainSafety/TrainSafety_PlatformPanic")]
internal sealed class PlatformPanicPlayer : TimingBarPlayer<MinigameTrainSafetyPlatformPanic>;
