/*
 * Checks two train minigames in which each target has to be touched once. Start raises the safety
 * bonus, begins the round and returns in the delay before play, so a test can look at the targets
 * or touch them too early. Targets and Grip hide the difference between the two games, one with
 * passengers and one with caught limbs. Each case has its own rig, and Dispose fails it on any
 * collected error.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class TouchEachOnceTests : IDisposable
{
    private const string Blocking = "Train/Train_Blocking";
    private const string Forcing = "Train/Train_Forcing";

    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Theory]
    [InlineData(Blocking, 0, 1)]
    [InlineData(Blocking, 1, 2)]
    [InlineData(Blocking, 2, 2)]
    [InlineData(Blocking, 3, 3)]
    [InlineData(Blocking, 8, 3)]
    [InlineData(Forcing, 0, 1)]
    [InlineData(Forcing, 3, 3)]
    public void TheSafetyDifficultyAndNotTheRunsSetsHowManyAndForHowLong(string id, int safety, int targets)
    {
        var game = Start(id, safety);

        Assert.Equal(targets, Targets(game).Count);
        // Works out the expected time on a separate copy of the range, scaled by the safety level
        // alone, so the game's own value is neither changed nor compared with itself.
        var time = new ScaledFloat(game.TotalGameTime.fromVal, game.TotalGameTime.toVal, game.TotalGameTime.limit);
        time.UpdateScaling(safety);
        Assert.Equal(time.CurrentVal, game.GetGameTime());
    }

    [Fact]
    public void NothingIsCaughtUntilTheDoorsShut()
    {
        rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState is not (null or GameState.None));
        new DebugRound { Id = Forcing }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.ShowingIntro);
        var game = (MiniGameTrainForcing)MinigameManager.Instance.currentMinigame!;
        Assert.Empty(Targets(game));

        rig.WaitUntil(() => game.state == MinigameStates.PreGameDelay);
        // LimbsActive must name the same limbs as are visible, by their index in limbs and in
        // ascending order.
        Assert.Equal(game.LimbsActive, [.. Targets(game).Select(limb => Array.IndexOf(game.limbs, limb))]);
    }

    [Theory]
    [InlineData(Blocking)]
    [InlineData(Forcing)]
    public void EachCountsOnceAndOnlyInPlay(string id)
    {
        var game = Start(id, safety: 3);
        var targets = Targets(game);
        // The places are noted before any touch, so that later touches land on the same spots even
        // if a target has moved. The assert after the first touch shows that touching before play
        // moves nothing.
        var places = targets.ConvertAll(Grip);
        Touch(places[0]);
        Assert.Equal(places[0], Grip(targets[0]));

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        Touch(places[0]);
        // Safety 3 gives three targets. This repeat makes three touches in all by the next line,
        // so the game would already be over if a target could count twice.
        Touch(places[0]);
        Touch(places[1]);
        Assert.Equal(MinigameStates.InPlay, game.state);

        Touch(places[2]);
        Assert.NotEqual(MinigameStates.InPlay, game.state);
        Assert.InRange(game.GetScore(), 101, 200);
    }

    /// <summary>Who is in the doors, or what is caught in them.</summary>
    private static List<SceneObject> Targets(MiniGame game) => game switch
    {
        MiniGameTrainBlocking blocking => [.. blocking.characters.Where(character => character.IsActiveInHierarchy)],
        MiniGameTrainForcing forcing => [.. forcing.limbs.Where(limb => limb.IsActiveInHierarchy)],
        _ => [],
    };

    /// <summary>The middle of a passenger's body, or of what is caught.</summary>
    private static Vector2 Grip(SceneObject target) => target.Find("Target")?.XY ?? target.XY;

    private MiniGame Start(string id, int safety)
    {
        rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState is not (null or GameState.None));
        // Each call raises the safety level by one, and it must happen before the round begins,
        // since the round's targets and time depend on it.
        for (var won = 0; won < safety; won++)
            GameStateManager.Instance.IncreaseSafetyBonus();
        new DebugRound { Id = id }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.PreGameDelay);
        return MinigameManager.Instance.currentMinigame!;
    }

    private void Touch(Vector2 place) => rig.Click(Camera.Main!.WorldToScreen(place.WithZ()).XY);
}
