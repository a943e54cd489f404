/*
 * Checks which village calls at each difficulty and how a stroke drawn on the river is laid or
 * lost. Each test owns its rig, since the village test needs a new one for each seed. Begin starts
 * the round and waits for play, and Press then moves the pointer to a world position with the
 * button down and steps once. Press never lets go, so successive calls make one continuous stroke.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class LostTribeTests
{
    [Theory]
    [InlineData(0, new[] { 2, 3 })]
    [InlineData(2, new[] { 3, 0 })]
    [InlineData(4, new[] { 0, 4 })]
    [InlineData(30, new[] { 0, 4 })]
    public void TheVillageThatCallsDependsOnTheDifficulty(int difficulty, int[] villages)
    {
        HashSet<int> called = [];
        // One round shows one village, so eight fixed seeds are played to bring out both
        // candidates while keeping the result repeatable.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var rig = new GameRig(new AppHost { Seed = seed });
            var game = Begin(rig, difficulty);
            // A target missing from the array would give -1, which no expected pair contains, so
            // it fails the comparison below.
            called.Add(Array.IndexOf(game.destPosColliders, game.targetDestPos));
            Assert.Single(game.introPaths, path => path.IsActive);
            Assert.Empty(rig.Errors);
        }

        Assert.Equal(villages.Order(), called.Order());
    }

    [Fact]
    public void AFastStrokeIsLaidEndToEndOnTheWaterWithNoGaps()
    {
        using var rig = new GameRig();
        var game = Begin(rig, 0);
        var jetty = game.startPosCollider.XY;

        Press(rig, jetty);
        // The pointer covers about 1.3 units in a single step, so the segments between must be
        // filled in.
        Press(rig, jetty + new Vector2(1.3f, 0.05f));

        var line = game.spawnedLineSegments;
        Assert.Equal(MinigameStates.InPlay, game.state);
        Assert.InRange(line.Count, 5, 6);
        Assert.All(line, segment => Assert.Equal(0, segment.Position.Z));
        // The lower bound rules out segments piled on each other, and the upper one rules out gaps
        // wider than a segment.
        for (var i = 1; i < line.Count; i++)
            Assert.InRange(Vector2.Distance(line[i - 1].XY, line[i].XY), 0.15f, game.segmentLength + 0.01f);
    }

    [Fact]
    public void AStrokeThatCutsAcrossTheBankRunsAshoreThoughBothEndsAreOnTheWater()
    {
        using var rig = new GameRig();
        var game = Begin(rig, 0);
        var (from, to) = (new Vector2(-4.6f, -0.65f), new Vector2(-1.5f, -2.6f));
        // Both ends must be on the water, so that the loss can only come from the ground crossed
        // between them.
        Assert.True(game.mainPathCollider.Contains(from) && game.mainPathCollider.Contains(to));

        Press(rig, game.startPosCollider.XY);
        Press(rig, from);
        Assert.Equal(MinigameStates.InPlay, game.state);
        Press(rig, to);
        Assert.True(game.state != MinigameStates.InPlay && game.GetScore() == 0);
    }

    [Fact]
    public void AStrokeOutOverThePauseButtonRunsAshore()
    {
        using var rig = new GameRig();
        var game = Begin(rig, 0);
        var pause = HUDManager.instance!.pauseButtonHierarchy.GetInChildren<Button>() ?? HUDManager.instance.pauseButtonHierarchy.Require<Button>();

        Press(rig, game.startPosCollider.XY);
        // The button is still down from Press, so this move carries on the same stroke, aimed in
        // screen coordinates because the pause button belongs to the HUD.
        rig.App.Input.MoveMouse(pause.ScreenCentre);
        rig.Step();
        Assert.True(game.state != MinigameStates.InPlay && game.GetScore() == 0);
    }

    private static MiniGameRioLostTribe Begin(GameRig rig, int difficulty)
    {
        new DebugRound { Id = "Rio/Rio_LostTribe", Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.InPlay);
        return (MiniGameRioLostTribe)MinigameManager.Instance.currentMinigame!;
    }

    private static void Press(GameRig rig, Vector2 world)
    {
        rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(world.WithZ()).XY);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
    }
}
