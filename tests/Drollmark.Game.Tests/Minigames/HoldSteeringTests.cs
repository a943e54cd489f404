/*
 * Checks the rules behind three minigames steered by holding the button, partly by calling their
 * row and set-size methods on bare objects and partly by driving whole rounds. The bare objects
 * never go through a round, so a test sets or scales what it needs by hand first. Start launches a
 * DebugRound, waits for the wanted manager state and returns the minigame cast to its type; input
 * then goes through the shared rig. Dispose ends each case by requiring that the rig gathered no
 * errors.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>Rules of the hold-to-steer minigames that winning and losing alone do not show.</summary>
public sealed class HoldSteeringTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    /// <summary>
    /// Three rows allow at most 2 obstacles even with a limit of 40, and a limit of 3 over four
    /// rows also stops at 2. The lower bound of one wins over the free row: with a single row, the
    /// set still holds 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 1, 2)]
    [InlineData(3, 0, 4, 1, 2)]
    [InlineData(0.5f, 0, 4, 1, 1)]
    [InlineData(2.6f, 30, 3, 1, 2)]
    [InlineData(40, 0, 3, 1, 2)]
    [InlineData(40, 0, 1, 1, 1)]
    public void AHallwaySetHasAtLeastOneObstacleAndLeavesARowFree(float most, int difficulty, float rows, int fewest, int largest)
    {
        var game = new MinigameSchoolHallway { TimeBetweenSpawns = new(1, 1), MaxSpawnsPerSet = new(most, most * 2, most * 3), numRows = rows };
        game.MaxSpawnsPerSet.UpdateScaling(difficulty);
        // Set sizes are random, so 200 draws are reduced to their sorted distinct values; the
        // first and last are then the extremes that came up.
        var sizes = Enumerable.Range(0, 200).Select(_ => game.SetSize()).Distinct().Order().ToList();
        Assert.Equal(fewest, sizes[0]);
        Assert.Equal(largest, sizes[^1]);
    }

    [Fact]
    public void AHallwayOfOneRowHasItAtTheLowestAndOthersSpreadTheirRowsEvenly()
    {
        // One row has no gap to share the range over, so it must come out at SpawnYMin. Three rows
        // from -3 to -1 lie (-1 - -3) / 2 = 1 apart, giving -3, -2 and -1.
        var game = new MinigameSchoolHallway { TimeBetweenSpawns = new(1, 1), MaxSpawnsPerSet = new(3, 3), SpawnYMin = -3, SpawnYMax = -1, numRows = 1 };
        Assert.Equal(-3, game.RowY(0));
        game.numRows = 3;
        Assert.Equal([-3, -2, -1], Enumerable.Range(0, 3).Select(game.RowY));
    }

    /// <summary>
    /// Unlike the hallway, a set here may be 0: a limit of 0.5 gives nothing but empty sets. A row
    /// setting of 0.2 still allows a set of 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 2)]
    [InlineData(40, 3, 0, 2)]
    [InlineData(0.5f, 3, 0, 0)]
    [InlineData(40, 0.2f, 0, 1)]
    public void ASurfingSetMayBeEmptyAndLeavesARowFree(float most, float rows, int fewest, int largest)
    {
        var game = new MinigameExtremeSurfing { TimeBetweenSpawns = new(1, 1), MaxSpawnsPerSet = new(most, most), SpawnRows = new(rows, rows) };
        ScaledFloat[] tuning = [game.MaxSpawnsPerSet, game.SpawnRows];
        // No round scales these objects, so both values are brought to difficulty 0 here before
        // SetSize and Rows are read.
        Array.ForEach(tuning, value => value.UpdateScaling(0));
        var sizes = Enumerable.Range(0, 200).Select(_ => game.SetSize()).Distinct().Order().ToList();
        Assert.Equal((fewest, largest), (sizes[0], sizes[^1]));
        // The last row is the one at risk when the row count is tiny, as a spacing divided by no
        // gaps would not be finite.
        Assert.True(float.IsFinite(game.RowY(game.Rows - 1)));
    }

    [Fact]
    public void HoldingOrLettingGoCarriesTheSurferNoFurtherThanTheRows()
    {
        var game = Start<MinigameExtremeSurfing>("Extreme/Extreme_Surfing");
        rig.App.Input.MoveMouse(new Vector2(640, 300));
        rig.App.Input.SetButton(MouseButton.Left, true);
        // The wait is long enough for the surfer to arrive and then be held at the end of the
        // travel. Holding leads to row 0 and letting go leads to the last row, each within 0.05.
        rig.Wait(1.5f);
        Assert.Equal(game.RowY(0), game.surfer.Owner.Position.Y, 0.05f);

        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Wait(1.5f);
        Assert.Equal(game.RowY(game.Rows - 1), game.surfer.Owner.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("School/School_Hallway")]
    [InlineData("Extreme/Extreme_Surfing")]
    public void WhatTheRunnerMeetsAfterTheResultNeitherChangesItNorCutsTheOutro(string id)
    {
        var game = Start<MiniGame>(id);
        // The cast to Action in the first arm gives the tuple its delegate type, to which the
        // second arm's method group then converts.
        var (runner, obstacles, spawn) = game switch
        {
            MinigameSchoolHallway hallway => (hallway.runner.Owner, hallway.obstacleRoot, (Action)hallway.SpawnRandomEnemy),
            MinigameExtremeSurfing surfing => (surfing.surfer.Owner, surfing.obstacleRoot, surfing.SpawnRandomEnemy),
            _ => throw new InvalidOperationException(id),
        };
        game.DebugFinishGame(true);
        // Both stages after the result are tried, since a collision could do harm in either one:
        // the delay first, then the outro.
        foreach (var moment in (MinigameStates[])[MinigameStates.PostGameDelay, MinigameStates.ShowingOutro])
        {
            rig.WaitUntil(() => game.state == moment);
            spawn();
            // Putting the obstacles right on the runner forces the contact, and the short wait
            // after it gives the collision time to be handled.
            foreach (var obstacle in obstacles.Children)
                obstacle.Position = runner.Position;
            rig.Wait(0.2f);
        }

        Assert.Equal((MinigameStates.ShowingOutro, 100), (game.state, game.GetScore()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void AsManyPeopleDropTheirPhonesAsTheSafetyDifficultyButAtLeastOneAndNoMoreThanThereAre(int difficulty, int dropping)
    {
        // Who drops a phone is already settled in the delay before play, so the count is taken
        // there. Difficulty 0 still gives 1, and 9 stops at 4.
        var game = Start<MinigameSafetyPhones>("TrainSafety/TrainSafety_Phones", difficulty, MinigameStates.PreGameDelay);
        Assert.Equal(dropping, game.characters.Count(person => person.charDropsPhone));
    }

    [Fact]
    public void APersonHeldBackAndThenLetGoLosesIt()
    {
        var game = Start<MinigameSafetyPhones>("TrainSafety/TrainSafety_Phones");
        var person = game.characters.First(person => person.charDropsPhone);
        rig.WaitUntil(() => person.state == PhoneCharacter.States.Reaching);
        rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(person.Owner.Position + new Vector3(0, 1, 0)).XY);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.WaitUntil(() => person.state == PhoneCharacter.States.PulledBack);
        // Holding on must keep the round open; the pause shows that pulling the person back does
        // not end it by itself.
        rig.Wait(0.3f);
        Assert.Equal(MinigameStates.InPlay, game.state);

        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.WaitUntil(() => game.state != MinigameStates.InPlay);
        Assert.Equal(0, game.GetScore());
    }

    /// <summary>
    /// The cast throws if the id leads to a minigame of another type, so a wrong pairing fails at
    /// once.
    /// </summary>
    private T Start<T>(string id, int difficulty = 0, MinigameStates until = MinigameStates.InPlay)
        where T : MiniGame
    {
        new DebugRound { Id = id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == until);
        return (T)MinigameManager.Instance.currentMinigame!;
    }
}
