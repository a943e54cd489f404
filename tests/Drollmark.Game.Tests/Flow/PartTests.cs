/*
 * Tests small scene parts on their own, each built in code on a fresh SceneObject instead of from
 * a template. The constructor launches the game and loads the intro, so that stepping frames and
 * mouse input work. Parts that listen to a minigame have none running here, so Play steps the
 * frames and calls their update by hand, and Tap presses the mouse in the middle of the screen.
 */
using Drollmark.Game.Tests.Rules;

namespace Drollmark.Game.Tests.Flow;

/// <summary>The ready-made parts that templates attach.</summary>
public class PartTests : RulesRig
{
    public PartTests()
    {
        Launch();
        Scenes.Load(SceneNames.Intro);
        Step(2);
    }

    /// <summary>
    /// The three times given to Show add up to 1.7 seconds, which lies between the last hit at 1.65
    /// and the late case at 1.8. A tap before the ring has closed at 1 second fails at once.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "early")]
    [InlineData(1.1f, "hit")]
    [InlineData(1.65f, "hit")]
    [InlineData(1.8f, "late")]
    public void ARingTakesATapOnlyOnceItHasClosed(float tapAt, string expected)
    {
        var (root, reports) = (new SceneObject("Ring"), new List<string>());
        var line = root.Add<CircleCollider2D>().Owner.Add<LineRenderer>();
        var ring = root.Add(new KumbayaIndicator
        {
            animator = root.Add<Animator>().OnTrigger("Tapped", () => { }),
            sparkles = root.AddChild("Sparkles"),
            touchCamera = NewTouchCamera(),
            innerRadius = 1,
            outerRadius = 3,
            OnFailDelegate = _ => reports.Add("early"),
            OnSuccessDelegate = _ => reports.Add("hit"),
            OnTimedOutDelegate = _ => reports.Add("late"),
        });

        ring.Show(1, 0.5f, 0.2f);
        Play(ring, 0.5f);
        // Halfway through the closing second the radius is halfway from 3 to 1.
        Assert.Equal(2, line.Points[0].X, 0.05f);
        Play(ring, tapAt - 0.5f);
        Tap(ring);
        Assert.Equal([expected], reports);
        // Only a hit leaves the ring active; a tap that is early or too late switches it off.
        Assert.Equal(expected == "hit", root.IsActive);
    }

    [Fact]
    public void ARockOpensOnceAndReportsTapsEvenWhenShut()
    {
        var (root, changes, taps) = (new SceneObject("Rock").Add<BoxCollider2D>().Owner, new List<bool>(), 0);
        // Both ends of each delay range are equal, so the random choice is fixed at half a second
        // and the test gives the same result each time.
        var rock = root.Add(new ForagingRock
        {
            animator = root.Add<Animator>().OnBool("Empty", _ => { }).OnBool("Open", changes.Add),
            touchCamera = NewTouchCamera(),
            openDelayMax = new(0.5f, 0.5f),
            closeDelay = new(0.5f, 0.5f),
            OnClickedDelegate = _ => taps++,
        });

        rock.GetMinigameStarted()!();
        Play(rock, 4);
        Tap(rock);
        // Four seconds leave room for several openings, so one true and one false show that it
        // does not open again.
        Assert.Equal([true, false], changes);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AShakeIgnoresASecondCallAndEndsWhereItBegan()
    {
        var camera = new SceneObject("Camera") { LocalXY = new Vector2(2, 1) };
        var shake = camera.Add<DirectionalCameraShake>();
        shake.Init(Vector2.UnitX);
        Step(2);
        Assert.InRange(camera.LocalXY.X, 2.01f, 2.125f);
        // The call comes while the first shake is running; it must neither restart it nor change
        // its direction.
        shake.Init(Vector2.UnitY);
        Step(6);
        // Compared exactly, so the end must restore the starting position and not merely come near
        // it.
        Assert.Equal(new Vector2(2, 1), camera.LocalXY);
    }

    [Fact]
    public void AMoverStopsPastItsLimitAndAScrollerWrapsKeepingItsSign()
    {
        var thing = new SceneObject("Thing");
        // The direction is 5 long but the speed is 6, so it must be normalised: a frame moves 0.1,
        // and the stop comes at most one such step past -3.
        thing.Add(new ConstantMove { moveSpeed = new(6, 6), moveDir = new Vector3(-5, 0, 0), enableKillX = true, killX = -3 });
        var pattern = thing.Add(new TiledSprite { Picture = Effects.Art["star"], Period = Vector2.One, Size = Vector2.One });
        pattern.Offset = new Vector2(0, 4);
        thing.Add(new ScrollingUVs { speed = new Vector2(-1.25f, 0) });
        Step(60);
        Assert.InRange(thing.XY.X, -3.11f, -3);
        // One second at -1.25 with a period of 1 leaves -0.25, not 0.75. The vertical offset of 4
        // is not wrapped, as its speed is zero.
        Assert.Equal(-0.25f, pattern.Offset.X, 0.001f);
        Assert.Equal(4, pattern.Offset.Y);
    }

    /// <summary>
    /// The height in hundredths picks the shape: 0.0205 is close enough to 0.02 and gives shape 2,
    /// while 0.015 lies midway between two and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.0205f, true)]
    [InlineData(0.015f, false)]
    public void APictureIsSwappedOnlyWhileItsBoneRestsOnAHundredth(float height, bool swaps)
    {
        var bone = new SceneObject("Bone") { LocalXY = new Vector2(0, height) };
        Picture[] shapes = [Effects.Art["star"], Effects.Art["puff"], Effects.Art["cog"]];
        var sprite = bone.Add<Sprite>();
        bone.Add(new TextureSwapOnBlendShape { bakedBone = bone, renderers = [sprite], shapes = shapes });
        Step();
        Assert.Same(swaps ? shapes[2] : null, sprite.Picture);
    }

    private static TouchCamera NewTouchCamera() => new() { childCamera = new SceneObject("Camera").Add<Camera>() };

    private void Play(MinigameEventListener part, float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds * 60); frames > 0; frames--)
        {
            // The frame comes first, so the part's update sees this frame's time and input.
            Step();
            part.GetMinigameUpdate()!();
        }
    }

    /// <summary>
    /// The button is never released, so a part can be tapped once per test; two frames give it time
    /// to notice the press.
    /// </summary>
    private void Tap(MinigameEventListener part)
    {
        Player.MoveMouse(Screen.Centre);
        Player.SetButton(MouseButton.Left, down: true);
        Play(part, 2 / 60f);
    }
}
