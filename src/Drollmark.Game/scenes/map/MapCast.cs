/*
 * Puts one toy on the map for each character marked mapInteractable. Each gets three nested
 * objects: the spot with its MapCharacter, the Shown object with animator, collider and touch
 * handling, and the toy itself, which is switched off away from the screen. A touch runs
 * CharacterTouched; the animator waits for its Touched trigger, plays the break and the dance, and
 * goes back to Idle.
 */
namespace Drollmark.Game;

/// <summary>The unlocked toys, standing about the table. A click pops a toy's head; it soon finds it again, and dances.</summary>
internal static class MapCast
{
    private const float Size = 0.56f;
    private const float Reach = 0.55f;

    // Beyond this far outside the screen, in pixels, a toy is neither posed nor drawn.
    private const float Wings = 130;

    /// <summary>
    /// Picked by type number modulo 7, so type 9 gets entry 2, Dance.
    /// </summary>
    private static readonly Move[] Pastimes = [Move.Wave, Move.Stand, Move.Dance, Move.Stand, Move.Sit, Move.Stand, Move.Wobble];

    /// <summary>In the order of <see cref="CharacterType"/>, in pixels of the board.</summary>
    private static readonly (float X, float Y)[] Spots =
    [
        (1530, 770), (1790, 1040), (2170, 1070), (1550, 420), (980, 1050), (1240, 1060), (2330, 470), (1770, 440),
        (370, 520), (3090, 400), (2960, 520), (2720, 1060), (1230, 1350), (1790, 1340), (2180, 1350), (2720, 1290),
        (440, 1340), (980, 1350), (1290, 1620), (1820, 1590), (2130, 1590), (2700, 1640), (480, 1850), (1030, 1880),
        (1280, 1880), (1830, 1880), (2140, 1870), (2690, 1900), (430, 900), (3120, 700), (2900, 900), (2900, 1360),
    ];

    public static void AddTo(SceneObject map, OverworldTrain train)
    {
        var cast = map.AddChild("Cast");
        foreach (var def in Defs.characters.defsList.Where(def => def.mapInteractable))
        {
            // The type's number is the index: 32 spots serve types 0 to 31, and a higher one would
            // throw here until it is given a spot.
            var (x, y) = Spots[(int)def.type];
            AddToy(cast.AddChild(def.id).At(MapLayout.At(x, y)), def, train);
        }
    }

    private static void AddToy(SceneObject spot, CharacterDef def, OverworldTrain train)
    {
        var shown = spot.Ordered(MapLayout.OrderAt(spot.XY.Y)).AddChild("Shown");
        var pastime = Pastimes[(int)def.type % Pastimes.Length];
        var toy = shown.Toy(def.type, scale: Size).Act(Mood.Idle, pastime);
        // The table's centre is at pixel 1650, so a toy at 1790 is mirrored and one at 1530 is
        // not.
        if (spot.XY.X > MapLayout.Table.Centre.X)
            toy.Owner.Mirrored();
        // Runs on Shown rather than on the toy, so that a toy switched off can come back. The
        // leader is read anew each frame, so a change of leader is followed.
        shown.EachFrame(() =>
        {
            toy.Watches = train.Leader.Owner;
            toy.Owner.SetActive(IsNearScreen(spot));
        });

        var animator = shown.Add<Animator>();
        animator.State("Idle", new Clip(0).Act(0, toy, Mood.Idle, pastime));
        animator.State("Touched", new Clip(4).Act(0, toy, Mood.Broken).Burst(0, toy.Head, Effects.Cogs, Size)
            .Act(1.3f, toy, Mood.Cheer, Move.Dance).Sound(1.3f, "Toy_Cheer").Burst(1.3f, toy.Head, Effects.Hearts, 0.8f))
                .On("Touched").Then("Idle");

        var character = spot.Add(new MapCharacter
        {
            id = def.id,
            idleAnimator = shown,
            spineAnimatior = animator,
            interactAudio = "Toy_Break",
            centerAnchor = shown,
            newPrefab = Badge,
            newPosOffset = new Vector3(0, 1.42f, 0),
        });

        // In front of the stations' own colliders.
        shown.Add(new SphereCollider { Centre = new Vector3(0, Reach, 0), Radius = Reach });
        // CharacterTouched runs first, then the bump; the cast gives the lambda a type, so that
        // the two can be joined.
        shown.Add(new TouchableObject
        {
            interactType = TouchableObject.InteractTypes.TapAndRelease,
            callAnimTriggerOnInteract = false,
            interactSound = "Pop",
            OnInteracted = character.CharacterTouched + (Action)(() => toy.Owner.Bump(0.3f)),
        });
    }

    /// <summary>
    /// Tests only the point where the toy stands, against a screen widened by the margin on each
    /// side. Without a PinchZoom the answer is false, so the toys stay off.
    /// </summary>
    private static bool IsNearScreen(SceneObject spot) => PinchZoom.Instance is { } rig
        && Rect.Around(Screen.Centre, Screen.Size + new Vector2(2 * Wings)).Contains(rig.PinchCamera.WorldToScreen(spot.Position).XY);

    private static void Badge(SceneObject root)
    {
        var badge = root.Place(OverworldScene.Pieces["badge"], 0, 0).Bobbing(0.04f, 0.9f);
        badge.AddChild("Face").Scaled(1 / Sprite.StandardPixelsPerUnit).Text("Map_New", 0, 1, 92, 38, 26).Outlined().Wraps = false;
    }
}
