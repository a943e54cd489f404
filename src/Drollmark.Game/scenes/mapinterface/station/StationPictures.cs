/*
 * Answers requests for a station's picture by name with a template that places the station's
 * drawing and brings it to life. Picture turns the name into a StationType, CastOf chooses the
 * method for it, and that method receives the placed drawing as its scene. There it finds parts by
 * name, sets them moving and adds toys. A toy added to a part moves with that part, and one added
 * to the scene stands on its own.
 */
namespace Drollmark.Game;

/// <summary>The moving picture in each station's popup, 5.4 by 3.6 units about its middle.</summary>
public static class StationPictures
{
    public const string Folder = "PreGame/Stations";

    private const float ToySize = 0.85f;

    private static Drawing Art => Drawing.Load("scenes/mapinterface/station/stations");

    [ResourceFamily(Folder + "/")]
    private static Template? Picture(string name)
    {
        // A name that isn't a station, or a station without a method in CastOf, gives null and so
        // no template.
        Action<SceneObject>? populate = Enum.TryParse(name, out StationType station) ? CastOf(station) : null;
        // The name does double duty as the enum's value and the drawing's key, so the two have to
        // be spelt alike.
        return populate is null ? null : root => populate(root.Place(Art[name], 0, 0));
    }

    /// <summary>
    /// A new station needs a case here as well as a drawing; without the case it falls to null and
    /// has no picture.
    /// </summary>
    private static Action<SceneObject>? CastOf(StationType station) => station switch
    {
        StationType.Extreme => Extreme,
        StationType.Medieval => Medieval,
        StationType.Outdoors => Outdoors,
        StationType.Rio => Rio,
        StationType.Track => Track,
        StationType.Space => Space,
        StationType.Water => Water,
        StationType.Winter => Winter,
        StationType.School => School,
        _ => null,
    };

    private static void Extreme(SceneObject scene)
    {
        scene["cloud"].Drifting(0.2f, 3.4f);
        scene["cannon"].Stream(Effects.Steam with { Rate = 3 }, 0.85f, 1.1f);
        // The toy hangs from the chute as its child, 2.15 below, so the swaying carries it along.
        scene["chute"].Swaying(9, 3).Toy(CharacterType.Tinny, 0, -2.15f, 0.68f).WithoutShadow().Act(Mood.Cheer, Move.Jump);
        scene.Toy(CharacterType.Ringer, -2.05f, -1.6f, 0.7f).Act(Mood.Worry).Watches = scene["chute"];
    }

    private static void Medieval(SceneObject scene)
    {
        var dragon = scene["dragon"].Bobbing(0.05f, 1.6f);
        dragon["wing"].Swaying(14, 0.8f);
        // The flames head between 170 and 190 degrees, around 180, which is to the left, where the
        // knight stands at x -1.5.
        dragon.Stream(Effects.Flames with { Heading = (170, 190), Area = new(0.05f, 0.1f), Speed = (1.4f, 2) }, -1.05f, 1.05f);
        var knight = scene.Toy(CharacterType.Colander, -1.5f, -1.6f, ToySize).Act(Mood.Strain);
        knight.Hat.Place(Art["plume"], 0, 0);
        knight.RightArm.Slot.Place(Art["shield"], 0, 0);
        knight.LeftArm.Slot.Place(Art["sword"], 0, 0);
    }

    private static void Outdoors(SceneObject scene)
    {
        scene["fire"].Pulsing(0.08f, 0.5f).Stream(Effects.Flames with { Rate = 7 }, 0, 0.4f);
        var camper = scene.Toy(CharacterType.Lantern, -1.25f, -1.25f, ToySize).WithoutShadow().Act(Mood.Idle, Move.Sit);
        camper.RightArm.Slot.Place(Art["marshmallow"], 0, 0).Swaying(5, 2.4f);
        camper.Watches = scene["fire"];
    }

    private static void Rio(SceneObject scene)
    {
        scene["palm"].Swaying(2, 3);
        scene.Toy(CharacterType.Fan, -1.4f, -1.55f, 0.75f).Act(Mood.Cheer, Move.Dance).RightArm.Slot.Place(Art["maraca"], 0, 0);
        var queen = scene.Toy(CharacterType.Teacup, 0.3f, -1.62f, ToySize).Act(Mood.Cheer, Move.Dance);
        // Moved to the first place among the figure's children, so the feathers lie behind the
        // body instead of over it.
        queen.Figure.Place(Art["feathers"], 0, 1.45f).Scaled(1.1f).SetSiblingIndex(0);
        queen.Pace = 1.2f;
    }

    private static void Track(SceneObject scene)
    {
        scene["crowd"].Bobbing(0.025f, 0.45f);
        // The hurdle drifts to the left past runners who stay near their places, which makes them
        // seem to run forward.
        scene["hurdle"].Drifting(-2.6f, 3.4f);
        // The two runners sway sideways with different timings, 4 and 3, so they don't move in
        // step and the gap between them changes.
        scene.Toy(CharacterType.Kettle, -1.2f, -1.2f, 0.75f).Act(Mood.Strain, Move.Run).Owner.Bobbing(0.3f, 4, heading: 0);
        scene.Toy(CharacterType.Toasty, 0.7f, -1.66f, ToySize).Act(Mood.Cheer, Move.Run).Owner.Bobbing(0.3f, 3, heading: 0);
    }

    private static void Space(SceneObject scene)
    {
        scene["planet"].Bobbing(0.05f, 5);
        var walker = scene.Toy(CharacterType.Bolt, 0.35f, -0.85f, ToySize).WithoutShadow().Act(Mood.Cheer, Move.Wave);
        // The helmet goes on the face, so it follows the head, while the turning and swaying below
        // act on the whole toy.
        walker.Face.Place(Art["helmet"], 0, 0);
        walker.Owner.Turned(-12).Bobbing(0.16f, 3.4f).Swaying(7, 5);
        scene["alien"].Bobbing(0.1f, 2.2f);
    }

    private static void Water(SceneObject scene)
    {
        var boat = scene["boat"].Swaying(5, 2.6f);
        var sailor = boat.Toy(CharacterType.Bucket, 0.1f, -0.05f, 0.8f).WithoutShadow().Act(Mood.Idle, Move.Wave);
        // Puts the sailor before the boat's own parts, so that the hull covers his lower half.
        sailor.Owner.SetSiblingIndex(0);
        sailor.Watches = scene["whale"].Bobbing(0.08f, 3);
        scene["whale"].Stream(Effects.Steam with { Rate = 12, Speed = (2.2f, 2.8f), Size = (0.4f, 0.7f), Gravity = 4 }, -0.3f, 0.85f);
        scene["waves"].Bobbing(0.14f, 2.6f, heading: 0);
    }

    private static void Winter(SceneObject scene)
    {
        var skier = scene.Toy(CharacterType.Sprinkle, -0.6f, -1.3f, ToySize).WithoutShadow().Act(Mood.Cheer, Move.Crouch);
        // The slope is 9 degrees: the skier is tilted by -9 and also slides along -9, so both
        // numbers must change together. The skis are attached to him and share the tilt.
        skier.Owner.Turned(-9).Bobbing(0.25f, 2.4f, heading: -9).Place(Art["skis"], 0, 0);
        skier.Body.Place(Art["scarf"], 0, 0.98f);
        // The area of 5.6 by 3.8 is slightly larger than the picture's 5.4 by 3.6, so the snow
        // reaches past its edges.
        scene.Stream(Effects.Snow with { Area = new(5.6f, 3.8f), Burst = 10, Rate = 6 });
    }

    private static void School(SceneObject scene)
    {
        var teacher = scene.Toy(CharacterType.Globe, -1.85f, -1.55f, 0.95f).Act(Mood.Idle, Move.Reach);
        teacher.RightArm.Slot.Place(Art["pointer"], 0, 0);
        var pupil = scene["desk"].Toy(CharacterType.Bulb, 0, 0.2f, 0.8f).WithoutShadow().Act(Mood.Cheer, Move.Wave);
        // Goes behind the desk's own parts, so the pupil seems to sit at it.
        pupil.Owner.SetSiblingIndex(0);
        // The dart both drifts and bobs, and the teacher's gaze follows the moving object itself,
        // not the spot where it began.
        teacher.Watches = scene["dart"].Drifting(1.1f, 3.6f).Bobbing(0.12f, 1.7f);
    }
}
