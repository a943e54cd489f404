/*
 * Builds the map's four-car train and keeps its pictures and steam in step with it. The car models
 * are shared for the whole run, while AddTo makes fresh scene objects for each map: a route, the
 * OverworldTrain, its segments and two streams of steam. OverworldTrain does the driving.
 * Callbacks run each frame, read where every car is and which way its art points, and choose the
 * view and the steam from that.
 */
using static Drollmark.Game.SlicedModel;

namespace Drollmark.Game;

/// <summary>The clockwork train. It has an engine at each end, since it leaves a station whichever way is shorter.</summary>
internal static class MapTrain
{
    private const float Speed = 6.2f;
    private const float CarLength = 0.82f;
    private const float FunnelAlong = 24;
    private const float FunnelHeight = 68;

    private static readonly Curve Thinning = Curve.Linear(0.95f, 0.4f);
    /// <summary>
    /// AddTo counts on an engine coming first and last here, as it turns the last car round and
    /// gives smoke to both ends.
    /// </summary>
    private static readonly Lazy<SlicedModel[]> Cars = new(() => [Engine("red"), Coach(), Wagon(), Engine("teal")]);

    private static Drawing Art => Drawing.Load("scenes/map/train");

    /// <summary>Starts making every car's views, made once for the whole program: the map's first frame would otherwise make them.</summary>
    public static void MakeCars() => _ = Cars.Value;

    public static OverworldTrain AddTo(SceneObject map, Node from, Node to)
    {
        var root = map.AddChild("Train");
        var route = root.AddChild("Route").Add<Spline>();
        var train = root.Add(new OverworldTrain
        {
            trainSpeed = Speed,
            segmentSeparation = CarLength,
            trainPath = route.Owner.Add<NodeSplinePath>(),
            defaultFrom = from,
            defaultTarget = to,
        });
        train.segments = [.. Cars.Value.Select(model => AddCar(root, route, model))];
        // Only the art turns, not the car, so the last engine faces the opposite way to its
        // segment. Its view and its smoke both read the art's angle and follow.
        train.segments[^1].trainArt.Turned(180);
        AddSmoke(train, train.segments[0]);
        AddSmoke(train, train.segments[^1]);
        return train;
    }

    private static TrainSegment AddCar(SceneObject train, Spline route, SlicedModel model)
    {
        var car = train.AddChild("Car");
        var art = car.AddChild("Art");
        art.Place(Art["shadow"], 0, 0).Ordered(0);

        // The model's pictures are already turned, so this one follows the car from outside and stays upright.
        var view = train.AddChild("View").Add<Sprite>();
        view.Owner.EachFrame(() =>
        {
            // Facing picks the nearest of 60 ready views, 6 degrees apart: an angle of 50 shows
            // the view made for 48.
            view.Picture = model.Facing(art.Right.XY.Angle);
            view.Owner.At(car.XY).Ordered(MapLayout.OrderAt(car.XY.Y));
        });
        return car.Add(new TrainSegment { Spline = route, trainArt = art });
    }

    private static void AddSmoke(OverworldTrain train, TrainSegment engine)
    {
        var idling = Effects.Steam with { Rate = 2.5f, Size = (0.45f, 0.7f), Speed = (0.6f, 0.9f), OpacityOverLife = Thinning };
        // Made from the idling style, so it keeps that style's fading and changes only what is
        // listed.
        var working = idling with { Rate = 14, Size = (0.55f, 1), Speed = (1.4f, 2.2f), Drag = 2, Life = (0.6f, 1) };
        var smoke = train.Owner.Stream(idling);
        smoke.Owner.Ordered(MapScenery.InTheAir).EachFrame(() =>
        {
            // The funnel's place is worked out as SlicedModel piles its slices, so steam leaves
            // the drawn funnel at any heading. At 0 degrees the offset is (24, 68) art pixels; at
            // 90 it is (0, 88.4), because depth is shortened to 0.85.
            var funnel = PointOf(new Vector2(FunnelAlong, 0), FunnelHeight, engine.trainArt.Right.XY.Angle);
            smoke.Owner.At(engine.Owner.XY + (funnel / Sprite.StandardPixelsPerUnit));
            smoke.Style = train.Travelling && !train.Stopped && train.Leader == engine ? working : idling;
        });
    }

    /// <summary>
    /// Each Top stops two short of the Bottom above it, because Pile draws one slice beyond Top.
    /// The cab thus fills heights 16 to 37, its windows 38 to 53, and the roof starts at 54 with no
    /// gap.
    /// </summary>
    private static SlicedModel Engine(string paint) => new(
    [
        .. Underframe(),
        new(Art["plough"], 4, 10, 34),
        new(Art[$"boiler-{paint}"], 14, 46, 12, Form.Barrel),
        new(Art["lamp"], 26, 36, 37, Form.Barrel),
        new(Art[$"cab-{paint}"], 16, 36, -22),
        new(Art["cab-windows"], 38, 52, -22),
        new(Art["cab-roof"], 54, 58, -22),
        new(Art["dome"], 44, 52, 4),
        new(Art["funnel"], 44, 60, FunnelAlong),
        new(Art["funnel-rim"], 62, 66, FunnelAlong),
    ]);

    private static SlicedModel Coach() =>
        new([.. Underframe(), new(Art["coach"], 16, 30), new(Art["coach-windows"], 32, 46), new(Art["coach-roof"], 48, 52)]);

    private static SlicedModel Wagon() =>
        new([.. Underframe(), new(Art["wagon"], 16, 32), new(Art["brick-red"], 34, 52, -15), new(Art["brick-sky"], 34, 44, 16)]);

    /// <summary>
    /// A wheel's slices narrow along the car away from its middle height of 11: full length there,
    /// about 0.53 of it at height 0.
    /// </summary>
    private static Solid[] Underframe() =>
        [new(Art["frame"], 10, 14), new(Art["wheels"], 0, 22, -20, Form.Wheel), new(Art["wheels"], 0, 22, 16, Form.Wheel)];
}
