/*
 * Checks touchable parts by drawing mouse strokes across them. The constructor adds a
 * MinigameManager and a camera ten units in front of the plane where the parts lie. Place puts a
 * part with a circle collider into the scene, At turns world coordinates into the screen points
 * that Stroke wants, and the part's own state or callbacks show the outcome.
 */
namespace Drollmark.Game.Tests.Rules;

public sealed class TouchTests : RulesRig
{
    public TouchTests()
    {
        Launch();
        new SceneObject("Rounds").Add<MinigameManager>();
        var eye = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -10) };
        eye.Add(new TouchCamera { childCamera = eye.Add<Camera>() });
        eye.Add<TouchGestures>();
        Step();
    }

    /// <summary>
    /// The circle reaches 0.5 from the origin. A tap has to begin inside it, while a release only
    /// has to end there. A drag counts even when it jumps from -3 to 3 in one frame with neither
    /// point inside, and 0.1 is too short for a swipe.
    /// </summary>
    [Theory]
    [InlineData(TouchableObject.InteractTypes.Tap, 0, 0, 1)]
    [InlineData(TouchableObject.InteractTypes.Tap, 3, 0, 0)]
    [InlineData(TouchableObject.InteractTypes.Release, 3, 0, 1)]
    [InlineData(TouchableObject.InteractTypes.DragOver, -3, 3, 1)]
    [InlineData(TouchableObject.InteractTypes.SwipeRight, -0.3f, 0.3f, 1)]
    [InlineData(TouchableObject.InteractTypes.SwipeRight, 0.3f, -0.3f, 0)]
    [InlineData(TouchableObject.InteractTypes.SwipeAny, 0, 0.1f, 0)]
    public void ATouchableAnswersOnlyItsKindOfTouch(TouchableObject.InteractTypes kind, float fromX, float toX, int expected)
    {
        int touches = 0;
        Place(new TouchableObject { interactType = kind, OnInteracted = () => touches++ }, radius: 0.5f);
        Stroke(At(fromX, 0), At(toX, 0));

        Assert.Equal(expected, touches);
    }

    [Fact]
    public void ADialIsARatchetThatSticksWhenItIsComplete()
    {
        // The 31 points make 30 equal steps, so an arc of 300 degrees turns by 10 a frame and one
        // of 270 by 9.
        static Vector2[] Arc(int degrees) =>
            [.. Enumerable.Range(0, 31).Select(i => Screen.Centre + Maths.Direction(degrees * i / 30f) * 100)];
        var dial = new RotatableCircle { RotationDir = RotatableCircle.RotateDirection.CCW, completable = true };
        Place(dial, radius: 2);

        Stroke(Arc(-90));
        // DeltaAngle lets an angle just below 360 pass as nearly zero.
        Assert.Equal(0, Maths.DeltaAngle(0, dial.Owner.Euler.Z), 0.1f);
        Stroke(Arc(300));
        Assert.False(dial.IsComplete());
        Stroke(Arc(270));
        Assert.True(dial.IsComplete());
        // The 300 degrees turned before leave 60 to go. Steps of 9 pass that at the seventh, with
        // 63, and the dial sticks at 363, which reads as 3.
        Assert.Equal(3, dial.Owner.Euler.Z, 0.1f);
    }

    [Fact]
    public void AFeatherComesOutOnlyInPlayAndOnlyForAFullPull()
    {
        var feather = new PluckableObject { swipeRemoveDist = 1 };
        Place(feather, radius: 0.5f);
        Stroke(At(0, 0), At(0, 2));
        // Until this call, even a pull of 2 does nothing.
        feather.GetMinigameStarted()!();
        // The pull is about 2.2 long but rises only 0.9, short of the 1 that is needed, and
        // letting go takes the ratio back to 0.
        Stroke(At(0, 0), At(2, 0.9f));
        Assert.Equal((false, 0), (feather.IsComplete(), feather.Ratio));

        int plucks = 0;
        feather.OnPluckedDelegate = _ => plucks++;
        // The stroke goes on after the feather is out, which must not count as a second pluck.
        Stroke(At(0, 0), At(0, 2), At(0, 2.5f));
        Assert.Equal(1, plucks);
    }

    [Fact]
    public void AHandleLetGoEarlyReturnsToTheStartOfItsPath()
    {
        var pather = new SplinePather { pathDrager = new SplineSlider() };
        Place(pather.pathDrager, radius: 0.5f);
        pather.pathSpline = new SceneObject("Path").Add<Spline>().Through(new Vector2(-2, 0), new Vector2(2, 0));
        pather.pathSpline.Owner.Add(pather);

        // The handle was placed at the origin, so this press grips it only if it has moved to the
        // start of the path.
        Stroke(At(-2, 0), At(1, 0));
        Assert.Equal(0, pather.SplineCompletion);
        // Passing the end at 2 completes the path for good, so dragging back to 0 undoes nothing.
        Stroke(At(-2, 0), At(2.2f, 0), At(0, 0));
        Assert.True(pather.IsComplete());
    }

    [Fact]
    public void AHandleIsGrippedThroughTheAreaThatLiesOverIt()
    {
        var pather = new SplinePather { pathDrager = new SplineSlider() };
        Place(pather.pathDrager, radius: 0.5f);
        pather.pathSpline = new SceneObject("Path").Add<Spline>().Through(new Vector2(-2, 0), new Vector2(2, 0));
        pather.pathSpline.Owner.Add(pather);
        // At -1 the area is nearer to the camera and covers the whole path, so a search that
        // stopped at the foremost collider would miss the handle.
        new SceneObject("Area") { LocalPosition = new Vector3(0, 0, -1) }.Add(new PolygonCollider2D(new(-3, -1), new(3, -1), new(3, 1), new(-3, 1)));

        Stroke(At(-2, 0), At(0, 0), At(2.2f, 0));
        Assert.True(pather.IsComplete());
    }

    private static Vector2 At(float x, float y) => Camera.Main!.WorldToScreen(new Vector3(x, y, 0)).XY;

    private static void Place(Component part, float radius) => Scenes.Active.Root.Spawn("Part", root =>
    {
        root.Add(new CircleCollider2D { Radius = radius });
        root.Add(part);
    });
}
