/*
 * Plays minigames of flicking, pulling and rubbing with the mouse and checks when actions count,
 * how many things there are to remove, and how a flick's velocity is found. Several tests share a
 * pattern: Start stops in the delay before play, the test acts too early, waits for play and
 * checks that nothing changed, and may act again later. Drag makes a whole gesture and lets go by
 * itself. Rules that are plain arithmetic are checked without a round, on values set by hand.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>Rules of the flick, pluck and rub minigames that winning and losing alone do not show.</summary>
public sealed class FlickingTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 9)]
    [InlineData(9, 13)]
    [InlineData(30, 13)]
    public void TheYetiHasAMiteForEveryPartOfTheTuningStartedOn(int difficulty, int expected) =>
        Assert.Equal(expected, Start<MinigameWinterYeti>("Winter/Winter_Yeti", difficulty).bugs.Length);

    /// <summary>Samples of the last frames' motion, how many were written, the whole drag, and the flick's way and speed.</summary>
    public static TheoryData<Vector3[], int, Vector3, Vector3, float> Flicks => new()
    {
        // A mouse that stopped before letting go: only the whole drag tells the way, and the bug goes at the least speed.
        { [Vector3.Zero, Vector3.Zero], 2, new(0.6f, 0, 0), Vector3.UnitX, MathF.Sqrt(0.1f) },
        { [], 0, new(0, -0.5f, 0), -Vector3.UnitY, MathF.Sqrt(0.1f) },

        // A slow one is doubled until it is quick enough, however slow, keeping its way.
        { [new(0.01f, 0.01f, 0)], 1, new(-1, 0, 0), Vector3.Normalize(new(1, 1, 0)), 0.01f * MathF.Sqrt(2) * 32 },
        { [new(0, 1e-30f, 0)], 1, new(1, 0, 0), Vector3.UnitY, float.NaN },

        // A quick one is the mean of the last ten samples.
        { [.. Enumerable.Repeat(new Vector3(0, 1, 0), 10)], 14, new(0, 3, 0), Vector3.UnitY, 1 },
    };

    /// <summary>
    /// Motion is too slow while its squared length is under 0.1. The diagonal row starts at 0.0141
    /// and needs five doublings: 16 times gives 0.226, squared 0.051, and 32 times gives 0.453,
    /// squared 0.205. In the last row 14 samples were written into ten places, so the mean must
    /// divide by 10, for a speed of 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flicks))]
    public void AFlickedMiteFliesOffAtTheLeastSpeedOrMore(Vector3[] samples, int written, Vector3 wholeDrag, Vector3 way, float speed)
    {
        // Places past the given samples stay zero, and the count tells the method to leave them
        // out of the mean. Dividing the single slow sample by 10 would end at 0.362 instead of
        // 0.453.
        var ring = new Vector3[10];
        samples.CopyTo(ring, 0);
        var velocity = WinterYetiBug.FlickVelocity(ring, written, wholeDrag);
        Assert.Equal(way.X, Vector3.Normalize(velocity).X, 0.001f);
        Assert.Equal(way.Y, Vector3.Normalize(velocity).Y, 0.001f);
        // NaN marks a start so small that its square is zero in a float. Only a range is checked
        // then: a doubling multiplies the square by 4, so the first value to reach 0.1 is below
        // 0.4.
        if (float.IsNaN(speed))
            Assert.InRange(velocity.LengthSquared(), 0.1f, 0.4f);
        else
            Assert.Equal(speed, velocity.Length(), 0.001f);
    }

    [Fact]
    public void AClickOffAMitesMiddleIsNoFlickButADragThatStopsBeforeLettingGoIs()
    {
        var game = Start<MinigameWinterYeti>("Winter/Winter_Yeti");
        // The mite drawn in front is chosen, so that no other one lying over it takes the press.
        var bug = game.bugs.MaxBy(bug => bug.Owner.SortingOrder)!;

        Drag(bug.Owner.XY + new Vector2(0.35f, 0), bug.Owner.XY + new Vector2(0.35f, 0));
        Assert.Equal((WinterYetiBug.States.Dragging, 4), (bug.state, game.BugsLeft));

        var from = bug.Owner.XY;
        // Twenty steps at rest leave no motion in the last ten samples, so the way must come from
        // the whole drag. The drag is only 1.12 long, so a distance above 3 shows that the mite
        // flew.
        Drag(from, from + new Vector2(-1, 0.5f), stopFor: 20);
        rig.Wait(0.3f);
        Assert.True(bug.Flicked);
        Assert.True(Vector2.Distance(bug.Owner.XY, from) > 3);
    }

    [Fact]
    public void MitesFlickedBeforePlayStayAndThoseAfterTheResultDoNotCutTheOutro()
    {
        var game = Start<MinigameWinterYeti>("Winter/Winter_Yeti", until: MinigameStates.PreGameDelay);
        foreach (var bug in game.bugs.OrderByDescending(bug => bug.Owner.SortingOrder))
            Drag(bug.Owner.XY, bug.Owner.XY + new Vector2(2, 0));
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Step();
        Assert.Equal(4, game.BugsLeft);

        // No flick has counted, so the time runs out, and the same drags must then change neither
        // the count nor the score.
        rig.WaitUntil(() => game.state != MinigameStates.InPlay);
        foreach (var bug in game.bugs.OrderByDescending(bug => bug.Owner.SortingOrder))
            Drag(bug.Owner.XY, bug.Owner.XY + new Vector2(2, 0));
        rig.WaitUntil(() => game.state == MinigameStates.ShowingOutro);
        Assert.Equal((4, 0), (game.BugsLeft, game.GetScore()));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 9)]
    [InlineData(30, 13)]
    public void TheCanteenTableHasABugForEveryPartOfTheTuningStartedOnEachOnASpotOfItsOwn(int difficulty, int expected)
    {
        var bugs = Start<MinigameInsectoidMash>("School/School_InsectMash", difficulty).bugs;
        Assert.Equal(expected, bugs.Length);
        Assert.Equal(expected, bugs.Select(bug => bug.Owner.LocalXY).Distinct().Count());
    }

    [Fact]
    public void AGridWithFewerSpotsThanBugsGetsOneOnEachSpot()
    {
        // The first region offers (0, 5) and (1, 5), the second (2, 6), and the third nothing, as
        // its second list is empty. Asking for ten must give just these three.
        BugRegionInfo[] grid = [new([0, 1], [5]), new([2], [6]), new([3], [])];
        for (var draw = 0; draw < 20; draw++)
        {
            var spots = BugRegionInfo.DrawDistinctSpots(grid, 10);
            Assert.Equal([new(0, 5), new(1, 5), new(2, 6)], spots.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))));
        }
    }

    [Fact]
    public void BugsSquashedBeforePlayStayAndThoseAfterTheResultDoNotCutTheOutro()
    {
        var game = Start<MinigameInsectoidMash>("School/School_InsectMash", until: MinigameStates.PreGameDelay);
        foreach (var bug in game.bugs)
            Drag(bug.Owner.XY, bug.Owner.XY);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Step();
        Assert.Equal(4, game.BugsLeft);

        rig.WaitUntil(() => game.state != MinigameStates.InPlay);
        foreach (var bug in game.bugs)
            Drag(bug.Owner.XY, bug.Owner.XY);
        rig.WaitUntil(() => game.state == MinigameStates.ShowingOutro);
        Assert.Equal((4, 0), (game.BugsLeft, game.GetScore()));
    }

    /// <summary>
    /// Equal ends make the range give the wanted number whatever the difficulty. 3.7 is cut to 3,
    /// 0.4 is raised to 1, and 20 is held to the nine feathers.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(3.7f, 3)]
    [InlineData(20, 9)]
    public void TheDancerKeepsAtLeastOneFeatherAndNoMoreThanThereAre(float wanted, int kept)
    {
        var game = new MinigameRioSamba { numFeathers = new(wanted, wanted), sambaFeathers = [.. Enumerable.Range(0, 9).Select(_ => new SambaFeather())] };
        game.numFeathers.UpdateScaling(0);
        Assert.Equal(kept, game.FeathersToKeep);
    }

    [Fact]
    public void AFeatherPulledBeforePlayStaysPut()
    {
        var game = Start<MinigameRioSamba>("Rio/Rio_Samba", until: MinigameStates.PreGameDelay);
        foreach (var feather in game.sambaFeathers)
        {
            // The grip is 2.4 up the feather in its own space, so the press lands on it however
            // the feather is turned.
            var grip = feather.Owner.ToWorld(new Vector3(0, 2.4f, 0)).XY;
            Drag(grip, grip + new Vector2(0, 2));
        }

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Wait(0.2f);
        Assert.Equal(MinigameStates.InPlay, game.state);
        Assert.DoesNotContain(game.sambaFeathers, feather => feather.IsComplete());
    }

    /// <summary>
    /// The result is the eight polyps less those kept: 0.3 keeps 1 and removes 7, and 20 keeps all
    /// 8. Here 4.5 keeps 5, whereas the dancer's 3.7 keeps 3, so the two do not round alike.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 7)]
    [InlineData(4.5f, 3)]
    [InlineData(20, 0)]
    public void TheRocketKeepsAtLeastOnePolypAndNoMoreThanThereAre(float wanted, int removed)
    {
        var game = new MinigameSpaceExtraction { alienPrefab = _ => { }, numSpawns = new(wanted, wanted) };
        game.polyps.AddRange(Enumerable.Range(0, 8).Select(_ => new PluckableObject()));
        game.numSpawns.UpdateScaling(0);
        Assert.Equal(removed, game.PolypsToRemove);
    }

    [Fact]
    public void AnAlienFreedByTheReleaseItselfFallsRatherThanHangOnThePointer()
    {
        var game = Start<MinigameSpaceExtraction>("Space/Space_Extraction");
        var grip = game.polyps[0].Owner.ToWorld(new Vector3(0, 0.34f, 0)).XY;
        rig.App.Input.MoveMouse(OnScreen(grip));
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
        rig.App.Input.MoveMouse(OnScreen(grip + new Vector2(0, 1.5f)));
        // The move and the release fall in one step, so the pull that frees the alien is seen with
        // the button already up. Drag would not do, as it holds still for a step before letting
        // go.
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
        rig.Wait(0.2f);

        var alien = Assert.Single(game.spawnTrans.GetAllInChildren<ExtractionAlien>());
        Assert.True(alien.Dropped);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 4)]
    [InlineData(30, 5)]
    public void StripsRippedBeforePlayStayOn(int difficulty, int strips)
    {
        var game = Start<MinigameYetiWaxing>("Extreme/Extreme_Waxing", difficulty, until: MinigameStates.PreGameDelay);
        Assert.Equal(strips, game.waxStrips.Count);
        foreach (var strip in game.waxStrips)
            Drag(strip.Owner.XY, strip.Owner.XY - new Vector2(0, 1.5f));

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Step();
        Assert.Equal(MinigameStates.InPlay, game.state);
        Assert.DoesNotContain(game.waxStrips, strip => strip.IsComplete());

        // The same pull now takes each strip off, which shows that it was long enough and that
        // only the state of the round held it back before.
        foreach (var strip in game.waxStrips)
            Drag(strip.Owner.XY, strip.Owner.XY - new Vector2(0, 1.5f));
        Assert.All(game.waxStrips, strip => Assert.True(strip.IsComplete()));
    }

    [Fact]
    public void OnlyRubbingInPlayCountsTowardsTheSweep()
    {
        var game = Start<MinigameWinterCurling>("Winter/Winter_Curling", until: MinigameStates.PreGameDelay);
        // The pointer is already here and held down when play begins, so neither the jump to this
        // point nor holding still may count.
        rig.App.Input.MoveMouse(new Vector2(900, 200));
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Wait(0.3f);
        Assert.Equal(0, game.currentSweep);

        // From 900 these are three strokes of 400 pixels, 1200 in all, and the sweep is measured
        // in pixels divided by the screen's Dpi.
        foreach (var x in (float[])[500, 900, 500])
        {
            rig.App.Input.MoveMouse(new Vector2(x, 200));
            rig.Step();
        }

        Assert.Equal(1200 / Screen.Dpi, game.currentSweep, 0.01f);
    }

    private T Start<T>(string id, int difficulty = 0, MinigameStates until = MinigameStates.InPlay)
        where T : MiniGame
    {
        new DebugRound { Id = id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == until);
        return (T)MinigameManager.Instance.currentMinigame!;
    }

    /// <summary>Presses at one world point, moves to another in a step, holds still there for some steps, and lets go.</summary>
    private void Drag(Vector2 from, Vector2 to, int stopFor = 1)
    {
        rig.App.Input.MoveMouse(OnScreen(from));
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
        rig.App.Input.MoveMouse(OnScreen(to));
        for (var step = 0; step < stopFor; step++)
            rig.Step();
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world.WithZ()).XY;
}
