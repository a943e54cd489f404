using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class TouchEachOnceTests : IDisposable
{
    private const string Blocking = "Train/Train_Blocking";

    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(8, 3)]
    public void TheSafetyDifficultyAndNotTheRunsSetsHowManyBlockTheDoorsAndForHowLong(int safety, int blockers)
    {
        var game = Start<MiniGameTrainBlocking>(Blocking, safety);

        Assert.Equal(blockers, game.characters.Count(character => character.IsActiveInHierarchy));
        var time = new ScaledFloat(game.TotalGameTime.fromVal, game.TotalGameTime.toVal, game.TotalGameTime.limit);
        time.UpdateScaling(safety);
        Assert.Equal(time.CurrentVal, game.GetGameTime());
    }

    [Fact]
    public void EachPassengerCountsOnceAndOnlyInPlay()
    {
        var game = Start<MiniGameTrainBlocking>(Blocking, safety: 3);
        var blockers = game.characters.Where(character => character.IsActiveInHierarchy).ToList();
        var place = blockers[0].XY;
        Touch(blockers[0]);
        Assert.Equal(place, blockers[0].XY);

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        Touch(blockers[0]);
        Touch(blockers[0], at: place);
        Touch(blockers[1]);
        Assert.Equal(MinigameStates.InPlay, game.state);

        Touch(blockers[2]);
        Assert.NotEqual(MinigameStates.InPlay, game.state);
        Assert.InRange(game.GetScore(), 101, 200);
    }

    private T Start<T>(string id, int safety)
        where T : MiniGame
    {
        rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState is not (null or GameState.None));
        for (var won = 0; won < safety; won++)
            GameStateManager.Instance.IncreaseSafetyBonus();
        new DebugRound { Id = id }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.PreGameDelay);
        return (T)MinigameManager.Instance.currentMinigame!;
    }

    /// <summary>Clicks the middle of a passenger's body, or where it stood.</summary>
    private void Touch(SceneObject character, Vector2? at = null) =>
        rig.Click(Camera.Main!.WorldToScreen(((at ?? character.XY) + new Vector2(0, 1)).WithZ()).XY);
}
