/*
 * Plays the climbing minigame through mouse clicks and checks the shape of the trees, the camera
 * and the result. Start begins a round and returns it while still in the delay before play, so
 * each test chooses how to go on. A climb repeats one cycle: wait until the camera rests, tap the
 * next node, wait until CurrentJumpHeight reaches it. The view must be still first, because a tap
 * is aimed through the camera as it stands at the click.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class ClimbingTests : IDisposable
{
    private const string Id = "Outdoors/Outdoors_Climbing";

    private readonly GameRig rig = new();

    /// <summary>
    /// xUnit calls this after each test, so an error logged during a round fails a test whose own
    /// checks all passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Fact]
    public void TreesAlternateSidesButForOneRepeatInEachThree()
    {
        var game = Start(difficulty: 4);
        Assert.Equal((7, 9), (game.TargetPoints.Count, game.MonkeyTargetPoints.Count));

        for (var tree = 0; tree < 30; tree++)
        {
            var branches = game.GetRandomBranches(9, game.monkeyBranchTemplates);
            game.GenerateWorld(branches, 1, 0, false, 0, out _, out _);
            var sides = branches.Select(branch => branch.LocalScale.X < 0).ToList();
            // Each group of three is checked together with the step into it: group 0 compares
            // branches 1 and 2 with the one before, group 3 compares 3, 4 and 5. At most one of
            // those pairs may share a side.
            for (var group = 0; group < sides.Count; group += 3)
                Assert.InRange(Enumerable.Range(Math.Max(group, 1), 3 - Math.Max(1 - group, 0)).Count(i => sides[i] == sides[i - 1]), 0, 1);
            Array.ForEach(branches, branch => branch.Destroy());
        }
    }

    [Fact]
    public void ATapBeforePlayDoesNothingAndTheCameraClimbsOnlyWhenTheClimbNearsTheTopOfTheView()
    {
        var game = Start(difficulty: 4);
        var camera = game.touchCamera.Owner;
        var start = camera.XY.Y;
        Tap(game.Nodes[1]);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        Assert.Equal(game.TargetPoints[0], game.character.Owner.Position);

        for (var node = 1; node < game.Nodes.Count; node++)
        {
            WaitForTheView(game);
            var (bottom, top) = (camera.XY.Y - 3.6f, camera.XY.Y + 3.6f);
            Assert.InRange(game.Nodes[node].Owner.XY.Y, bottom + 0.5f, top - 0.8f);
            Assert.InRange(game.character.Owner.XY.Y, bottom, top - 1.5f);
            // Both are read before the tap, since the jump may move the camera. A node below the
            // middle of the view must leave it where it was.
            var (before, low) = (camera.XY.Y, game.Nodes[node].Owner.XY.Y < camera.XY.Y);
            Tap(game.Nodes[node]);
            rig.WaitUntil(() => game.CurrentJumpHeight == node);
            WaitForTheView(game);
            if (low)
                Assert.Equal(before, camera.XY.Y);
        }

        Assert.True(camera.XY.Y > start + 3);
        Assert.NotEqual(MinigameStates.InPlay, game.state);
        Assert.True(game.GetScore() > 0);
    }

    [Fact]
    public void ReachingTheTopAfterTheTimeRanOutDoesNotWin()
    {
        var game = Start(difficulty: 0);
        List<bool> results = [];
        game.OnMinigameFinishedDelegate += results.Add;
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        for (var node = 1; node < game.Nodes.Count - 1; node++)
        {
            WaitForTheView(game);
            Tap(game.Nodes[node]);
            rig.WaitUntil(() => game.CurrentJumpHeight == node);
        }

        // Leaves too little time for the last jump, so the time runs out in mid-air and the top is
        // reached too late.
        rig.WaitUntil(() => game.GetTimeRemaining() < 0.15f);
        Tap(game.Nodes[^1]);
        Assert.Equal((MinigameStates.InPlay, ClimbingCharacter.ClimingState.Jumping), (game.state, game.character.ClimbingState));
        rig.WaitUntil(() => game.character.ClimbingState == ClimbingCharacter.ClimingState.Idle);
        Assert.Equal(game.TargetPoints.Count - 1, game.CurrentJumpHeight);
        rig.WaitUntil(() => !game.IsAlive());
        Assert.Equal([false], results);
    }

    private MinigameOutdoorsClimbing Start(int difficulty)
    {
        new DebugRound { Id = Id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.PreGameDelay);
        return (MinigameOutdoorsClimbing)MinigameManager.Instance.currentMinigame!;
    }

    /// <summary>Until the camera is still, as a person waits for the mark to stop moving.</summary>
    private void WaitForTheView(MinigameOutdoorsClimbing game)
    {
        var camera = game.touchCamera.Owner;
        float last;
        do
        {
            // The heights are compared exactly, and a camera that has not begun to move ends the
            // wait after one step.
            last = camera.XY.Y;
            rig.Step();
        }
        while (camera.XY.Y != last);
    }

    private void Tap(ClimbingIndicator node) => rig.Click(Camera.Main!.WorldToScreen(node.Owner.Position).XY);
}
