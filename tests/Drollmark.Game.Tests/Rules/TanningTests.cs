/*
 * Checks the sunbathers of a tanning minigame without playing a round. SetUp builds the game from
 * bare components and initialises it, and Tan then calls UpdateTanning directly, so a test decides
 * how long a sunbather lies on each side. OnTapped turns it over, and its state and tint are read
 * after each stretch.
 */
using System.Reflection;
using States = MZ.Minigame.TanningCharacter.States;

namespace Drollmark.Game.Tests.Rules;

public sealed class TanningTests : RulesRig
{
    public TanningTests()
    {
        Launch();
        Scenes.Load(SceneNames.Intro);
        Step(3);
    }

    /// <summary>
    /// One sunbather is left out, so 4 give 3, but a lone one has to take part.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(6, 5)]
    public void EverySunbatherGetsItsOwnPaceAndOnlyOneThatExistsIsLeftOut(int count, int takingPart)
    {
        var game = SetUp(count);

        var speeds = game.characters.Where(one => one.Owner.IsActive).Select(one => one.tanSpeed).ToList();
        Assert.Equal(takingPart, speeds.Count);
        Assert.All(speeds, speed => Assert.InRange(speed, 1 / 4.5f, 1 / 3f + 1e-4f));
        Assert.Equal(count, game.characters.Select(one => one.tanSpeed).Distinct().Count());
    }

    [Fact]
    public void ASideTannedPastTheSparkleAndTurnedIsPerfectOnceTheOtherSideSparklesAndThenRests()
    {
        var sunbather = SetUp(1).characters[0];
        sunbather.Init(0, 1);
        Tan(sunbather, 0.85f);
        Assert.Equal(States.Sparkling, sunbather.state);

        sunbather.OnTapped();
        Assert.Equal(States.Tanning, sunbather.state);
        // This is longer than the 0.85 seconds that brought the first side to its sparkle. Once
        // both sides are done, the next 1.5 seconds must change nothing.
        Tan(sunbather, 1.5f);
        Assert.True(sunbather.isPerfectlyTanned);
        var rested = sunbather.tintProgressBack;
        Tan(sunbather, 1.5f);
        Assert.Equal(rested, sunbather.tintProgressBack);
    }

    [Fact]
    public void ASunbatherLeftInTheSunBurnsAndTurningItThenDoesNothing()
    {
        var sunbather = SetUp(1).characters[0];
        sunbather.Init(0, 1);
        Tan(sunbather, 3);
        Assert.Equal(States.Burning, sunbather.state);

        sunbather.OnTapped();
        Assert.False(sunbather.isFaceDown);
    }

    /// <summary>
    /// Each call adds one frame's time, so 0.85 seconds at 60 frames a second take about 51 calls.
    /// Time.Delta has to be above zero, or the loop would not end.
    /// </summary>
    private static void Tan(TanningCharacter sunbather, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
            sunbather.UpdateTanning();
    }

    private MiniGameRioTanning SetUp(int count)
    {
        var root = new SceneObject("Tanning");
        var game = root.Add(new MiniGameRioTanning());
        game.characters = [.. Enumerable.Range(0, count).Select(i => Sunbather(root, i))];
        Step();
        // InitGame is not public, so it is called by reflection. It needs the characters, which
        // therefore have to be assigned first.
        typeof(MiniGameRioTanning).GetMethod("InitGame", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(game, null);
        return game;
    }

    private static TanningCharacter Sunbather(SceneObject root, int index)
    {
        var spot = root.AddChild($"Sunbather{index}");
        // The initialiser runs before the outer Add, so the animator and the renderer are on the
        // object before the character is. The effects are empty actions, as only the rules are
        // checked.
        return spot.Add(new TanningCharacter
        {
            anim = spot.Add<Animator>(),
            bodyRenderer = spot.Add<LineRenderer>(),
            spawnedChildLocator = spot,
            sparkleTemplate = _ => { },
            smokeTemplate = _ => { },
            fireTemplate = _ => { },
        });
    }
}
