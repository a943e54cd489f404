/*
 * Checks 2D and 3D collision queries, falling bodies with their contact events, camera rays and
 * splines against places worked out by hand. Objects are put at known coordinates, and a query or
 * a run of steps must give the expected point, distance or order of events. Listener turns
 * contacts into entries in the shared Heard list.
 */
namespace Drollmark.Engine.Tests;

public class SpaceTests : EngineTest
{
    [Fact]
    public void AConcavePolygonIsEmptyInItsNotch()
    {
        var cup = At(10, 0).Add(new PolygonCollider2D(new(-2, 2), new(-2, -2), new(2, -2), new(2, 2), new(1, 2), new(1, -1), new(-1, -1), new(-1, 2)));
        var ball = At(10, 1).Add<CircleCollider2D>();
        Assert.False(ball.Overlaps(cup));
        // The notch's right wall is at x = 11, now 0.4 from the ball's centre and so within its
        // radius; from x = 10 it was 1 away.
        ball.Owner.XY = new(10.6f, 1);
        Assert.True(ball.Overlaps(cup));
        cup.Owner.Layer = 3;
        Assert.Null(Physics2D.OverlapPoint(new(10.5f, 1), 1 << 3));
        // The ray ends on the notch's floor at y = -1. A shape filled in to its outline would stop
        // it at y = 2.
        AssertNear(new(10.5f, -1), Physics2D.Linecast(new(10.5f, 5), new(10.5f, -5), 1 << 3)!.Value.Point);
    }

    [Fact]
    public void ABodyFallsThroughATriggerAndComesToRestOnTheFloor()
    {
        At(0, -0.5f).Add(new BoxCollider2D { Size = new(10, 1) });
        At(0, 3).Add(new CircleCollider2D { IsTrigger = true });
        // The listener sits with the body while the collider is on a child, so contacts must be
        // reported to the body's object.
        var crate = At(0, 5).Add<Body2D>().Owner.Add(new Listener(Heard)).Owner;
        At(0, 0, crate).Add<BoxCollider2D>();
        Step(120);
        AssertHeard("trigger.Enter trigger.Exit solid.Enter");
        AssertNear(new(0, 0.5f), crate.XY);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAPointsPlaceOnScreenHitsTheNearestThingThere(bool orthographic)
    {
        var camera = At(1, 2).Add(new Camera { IsOrthographic = orthographic });
        (camera.Owner.Position, camera.Owner.LocalEuler) = (new(1, 2, -10), new(10, 5, 0));
        var box = At(3, 1).Add<BoxCollider>();
        var ray = camera.ScreenToRay(camera.WorldToScreen(box.Owner.Position).XY);
        Assert.Same(box, Physics3D.Raycast(ray)?.Collider);
        // Four along the ray, less the sphere's radius of 0.5, gives 3.5, nearer than the box.
        var ball = new SceneObject("Ball") { Position = ray.At(4) }.Add<SphereCollider>();
        Assert.Equal((ball, 3.5f), (Physics3D.Raycast(ray)?.Collider, MathF.Round(Physics3D.Raycast(ray)!.Value.Distance, 2)));
    }

    [Fact]
    public void ASplinesParameterRunsEvenlyOverUnevenNodes()
    {
        // The doubled node makes a piece of no length. Halfway is x = 5 by distance, not the node
        // at 1.
        var spline = At(0, 1).Add<Spline>().Through(new(0, 0), new(1, 0), new(1, 0), new(10, 0));
        Assert.Equal(10, spline.Length, 0.01);
        AssertNear(new(5, 1), spline.PositionAt(0.5f).XY);
        AssertNear(Vector2.UnitX, spline.TangentAt(1).XY);
        Assert.Equal(0.7, spline.NearestTo(new(7, 4, 0)), 0.01);
    }

    private sealed class Listener(List<string> heard) : Component, IContactListener
    {
        public void OnTrigger2D(Collider2D other, ContactPhase phase) => heard.AddRange(phase == ContactPhase.Stay ? [] : [$"trigger.{phase}"]);

        public void OnCollision2D(Collision2D collision, ContactPhase phase) => heard.AddRange(phase == ContactPhase.Stay ? [] : [$"solid.{phase}"]);
    }
}
