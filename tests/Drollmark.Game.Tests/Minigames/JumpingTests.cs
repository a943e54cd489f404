/*
 * Exercises games of running, throwing, floating and leaping, along with the follower that moves
 * one object after another. Most tests call Begin, which starts a DebugRound and waits until the
 * minigame itself is in play; they then change its fields and call its layout methods again, or
 * step the rig and watch positions. The follower test builds its own objects in a loaded scene,
 * and the hang-time test calls a static method. Dispose checks after each case that the rig
 * recorded no errors.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>The games of dodging and jumping what comes at a character, and the follower that some of their cameras ride on.</summary>
public sealed class JumpingTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    /// <summary>
    /// The follower starts at (1, 1) with the target at the origin, so its offset is (1, 1). The
    /// target then goes to (3, 2): tracking X alone gives 3 + 1 = 4 and leaves Y at 1, while
    /// tracking both without the offset lands on (3, 2).
    /// </summary>
    [Theory]
    [InlineData(TrackObject2D.TrackType.XOnly, true, 4, 1)]
    [InlineData(TrackObject2D.TrackType.YOnly, true, 1, 3)]
    [InlineData(TrackObject2D.TrackType.Both, true, 4, 3)]
    [InlineData(TrackObject2D.TrackType.Both, false, 3, 2)]
    public void AFollowerKeepsItsOffsetOnlyAlongTheAxesItTracks(TrackObject2D.TrackType type, bool keepOffset, float x, float y)
    {
        Scenes.Load(SceneNames.Intro);
        rig.Step();
        var target = Scenes.Active.Root.Spawn("Runner", _ => { });
        var follower = Scenes.Active.Root.Spawn("Camera", root =>
        {
            root.LocalPosition = new Vector3(1, 1, -10);
            root.Add(new TrackObject2D { target = target, trackType = type, keepOriginalOffset = keepOffset });
        });
        // The target moves only after the follower exists; the kept offset is the one from before
        // this move.
        target.LocalXY = new Vector2(3, 2);
        rig.Step();
        Assert.Equal(new Vector3(x, y, -10), follower.Position);
    }

    [Fact]
    public void AJavelinIsHeardWhenItStrikesTheGroundNotWhenItIsThrown()
    {
        var game = Begin<MinigameTrackJavelin>("Track/Track_Javelin");
        // The position passed in is where the javelin comes down, not where it starts: it is still
        // above 2 a step later and strikes at -2.
        game.SpawnJavelin(new Vector3(3, -2, 0));
        var javelin = game.spawnTransform.GetAllInChildren<Javelin>().Single();
        rig.Step();
        Assert.False(Audio.IsPlaying(javelin.landingSFX));

        var height = javelin.Owner.XY.Y;
        rig.WaitUntil(() => javelin.Owner.XY.Y <= -2);
        Assert.True(height > 2);
        Assert.True(Audio.IsPlaying(javelin.landingSFX));
    }

    /// <summary>
    /// Zero and negative speeds share the limit of 4.5, so a stopped runner gets neither an endless
    /// nor a negative hang time.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5f)]
    [InlineData(50, 0.1944f)]
    [InlineData(0, 4.5f)]
    [InlineData(-10, 4.5f)]
    public void AHurdlersHangTimeStaysPositiveAndFiniteWhateverTheSpeed(float speed, float hang) =>
        Assert.Equal(hang, MinigameTrackHurdles.HangTimeFor(speed), 0.001f);

    [Fact]
    public void AHurdlersOutroIsStagedWhereTheRunnerFell()
    {
        var game = Begin<MinigameTrackHurdles>("Track/Track_Hurdles");
        var runner = game.hurdleCharacter.Owner;
        // No input is given, so the runner is left to fall and the round reaches its outro
        // unaided.
        rig.WaitUntil(() => game.state == MinigameStates.ShowingOutro);
        rig.Wait(0.5f);
        // The runner must be well past the start, or a camera that had stayed behind near the
        // origin could still satisfy the range below.
        Assert.True(runner.XY.X > 20);
        Assert.InRange(Camera.Main!.Owner.XY.X - runner.XY.X, 0, 20);
    }

    [Fact]
    public void CratersAreSpacedApartEvenWhenTheSceneAsksForNoSpacing()
    {
        var game = Begin<MinigameSpaceAntiGravHurdles>("Space/Space_AntiGravHurdles");
        // The round has already laid out its planet, so the children are counted first and only
        // those added by the second call are judged.
        var before = game.planetTrans.Children.Count;
        (game.minSpaceBetweenCraters, game.maxSpaceBetweenCraters) = (0, -3);
        // The spacing now runs from 0 down to -3. Without a floor on it, the layout would make no
        // headway round the planet; the bounded count shows that it does.
        game.SpawnCraters();
        Assert.InRange(game.planetTrans.Children.Count - before, 300, 360);
    }

    [Fact]
    public void TheFloaterBouncesOffTheEdgesOfTheSkyAndStaysInPlay()
    {
        var game = Begin<MinigameSpaceAntiGravHurdles>("Space/Space_AntiGravHurdles");
        // The bubbles are taken out so that meeting one does not disturb the flight.
        game.bubbles.ForEach(bubble => bubble.SetActive(false));
        var floater = game.character;
        List<(float Y, float Rising)> seen = [];
        // The first 80 samples are with the button held and the next 80 with it released; the
        // slices below rely on that split.
        foreach (var held in (bool[])[true, false])
        {
            rig.App.Input.SetButton(MouseButton.Left, held);
            for (var step = 0; step < 80; step++)
            {
                rig.Step();
                seen.Add((floater.Owner.XY.Y, floater.Velocity.Y));
            }
        }

        Assert.All(seen, at => Assert.InRange(at.Y, floater.minY, floater.maxY));
        // Held, the floater sinks to minY and must be seen rising close to it; released, it climbs
        // to maxY and must be seen falling there.
        Assert.Contains(seen[..80], at => at.Y < floater.minY + 0.3f && at.Rising > 0);
        Assert.Contains(seen[80..], at => at.Y > floater.maxY - 0.3f && at.Rising < 0);
    }

    [Fact]
    public void ARiverOfMoreRowsThanFloatsIsKeptToTheFloatsItHas()
    {
        var game = Begin<MinigameOutdoorsRiver>("Outdoors/Outdoors_River");
        game.numSpawns = 8;
        game.LayoutObstacles();
        Assert.Equal(MinigameOutdoorsRiver.kMostRows, game.Rows);
        // The last row must sit at the top of the spawn range, which shows that the spacing uses
        // the capped count and not the 8 asked for. A row with no float answers null.
        Assert.Equal(game.maxSpawnY, game.GetRowHeight(game.Rows), 0.001f);
        Assert.Null(game.GetObstacleInRow(5));
    }

    [Fact]
    public void ACourseAskedForNoColumnsBetweenTrapsStillHasGroundAfterEachTrap()
    {
        var game = Begin<MinigameExtremeParkour>("Extreme/Extreme_Parkour");
        (game.minNumColumnsBetweenTraps, game.maxNumColumnsBetweenTraps) = (new(0, 0), new(0, 0));
        game.CreateMapData();
        var kinds = game.parkourMapData.ConvertAll(column => column.BlockType);
        Assert.Contains(ParkourBlockTypes.AnimalTrap, kinds);
        // Zipping the list with itself shifted by one pairs each column with its neighbour, so two
        // traps in a row would show up as a matching pair.
        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair is (ParkourBlockTypes.AnimalTrap, ParkourBlockTypes.AnimalTrap));
        Assert.Equal(ParkourBlockTypes.Platform, kinds[0]);
    }

    private T Begin<T>(string id)
        where T : MiniGame
    {
        new DebugRound { Id = id }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.InPlay);
        return (T)MinigameManager.Instance.currentMinigame!;
    }
}
