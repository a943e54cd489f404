/*
 * Builds the beach, three draggable swimmers and one outro for each way to lose.
 * MinigameWaterSaving moves the swimmers and decides the result, while callbacks run on each frame
 * of play read their positions to set faces, hints and the lifeguard's gaze. A swimmer's place in
 * the list ties it to its defeat outro and sound, so the calls that add swimmers and those that
 * add losses must keep the same order. The outros animate each swimmer's picture and leave alone
 * the object that the rules move.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A bathing beach. Three toys in rubber rings drift out of the flagged water, and the lifeguard looks on from his chair.
/// </summary>
internal static class SavingTemplate
{
    /// <summary>
    /// Serves both the rules and the drawing. The flags and floats are drawn at 1.04 times this,
    /// about 3.54, so a swimmer reaches the limit just before the line that the player sees.
    /// </summary>
    private const float FlagX = 3.4f;
    /// <summary>
    /// Distance from the middle, either way. Past it the swimmer looks worried and its hint
    /// appears, with 2.1 units left before the flag.
    /// </summary>
    private const float WorriedBeyond = 1.3f;
    private const float AlarmedBeyond = 2.2f;

    /// <summary>
    /// The gull stops 1.7 above this, to leave room for the swimmer hanging below it.
    /// </summary>
    private static readonly Vector2 Nest = new(5.3f, 0.45f);

    private static Drawing Art => Drawing.Load("minigames/Water/Saving/beach");

    [Resource("Minigames/Water/Water_Saving")]
    private static void Build(SceneObject root)
    {
        // A negative offset starts a swimmer on the far side of the middle from its flag, which
        // gives the player longer. From -0.5 at speed 0.9 it has 3.9 units to go, about 4.3
        // seconds; from 0.8 at speed 1.6 it has 2.6 units, about 1.6 seconds.
        var game = root.Add(new MinigameWaterSaving
        {
            TotalGameTime = new(5.5f, 5.5f),
            leftFlagPosX = -FlagX,
            rightFlagPosX = FlagX,
            swimMinOffset = new(-0.2f, 0.4f, 0.4f),
            swimMaxOffset = new(-0.7f, 0.8f, 0.8f),
            swimSpeed = new(0.9f, 1.3f, 1.6f),
            PostGameTime = 0.15f,
            audioGameStart = "LifeSaving_Whistle",
        });
        var stage = new Stage(game, "Order_Saving", Control.Drag);
        stage.RingsOnMisses();
        stage.Backdrop(Art["beach"]);
        Dress(stage);

        var lifeguard = root.Toy(CharacterType.Ringer, -5.35f, -1.62f, 0.85f).WithoutShadow().Act(Mood.Idle, Move.Sit);
        lifeguard.Owner.Ordered(40);
        Toy[] swimmers =
        [
            AddSwimmer(stage, game, CharacterType.Teacup, "ring-duck", 0.95f),
            AddSwimmer(stage, game, CharacterType.Toasty, "ring-pink", -0.35f),
            AddSwimmer(stage, game, CharacterType.Kettle, "ring-green", -1.65f),
        ];
        game.EachFrameOfPlay(() => Watch(lifeguard, swimmers));
        // Dragging ends with either result, so that the player cannot pull a swimmer about while
        // an outro is moving it.
        foreach (var result in (MinigameStates[])[MinigameStates.Success, MinigameStates.Fail])
            stage.On(result, () => stage.TouchCamera.Enabled = false);
        stage.On(MinigameStates.Fail, () => lifeguard.Act(Mood.Alarm, Move.Sit));

        // One shark serves both the win and the third loss. Each clip puts it in place and shows
        // it at time 0.
        var shark = root.Place(Art["shark"]).Ordered(30).Hidden();
        shark.WindUpKey(0.72f, 0.75f).Turned(-80).SetSiblingIndex(0);
        stage.Win(NoLunch(shark, lifeguard, swimmers));
        // The losses go in the order of the swimmers above, because the failing swimmer's index
        // picks the outro as well as the sound: bird, plughole, shark.
        stage.Lose(Adopted(swimmers[0], root.Place(Art["gull"], -7.5f, 4).Ordered(31)));
        stage.Lose(DownThePlughole(swimmers[1]));
        stage.Lose(Swallowed(swimmers[2], shark));
    }

    private static void Dress(Stage stage)
    {
        var root = stage.Root;
        root.Place(Art["cloud"], -3, 3.05f).Drifting(0.15f);
        root.Place(Art["yacht"]).Bobbing(0.03f).Swaying(3, 3);
        root.Place(Art["ripples"]).Bobbing(0.16f, 3.4f, heading: 0);
        root.Place(Art["surf"]).Bobbing(0.07f, 2.8f);
        root.Place(Art["props"]);
        root.Place(Art["fin"], -5.2f, 0.9f).Bobbing(0.5f, 3.1f, heading: 0);
        // This fin swims where the shark comes up in the winning outro, so it goes before that
        // begins.
        stage.HideOn(MinigameStates.ShowingOutro, root.Place(Art["fin"], 5.3f, -1.6f).Mirrored().Bobbing(0.55f, 2.6f, heading: 0));
        foreach (var x in (float[])[-FlagX, FlagX])
        {
            root.Place(Art["floats"], x * 1.04f, 0).Bobbing(0.03f);
            foreach (var (y, size) in ((float, float)[])[(1.75f, 0.75f), (-2.75f, 1)])
            {
                var flag = root.Place(Art["flag"], x * 1.04f, y);
                // The sign mirrors the left-hand flags: at -3.4 the far one gets a scale of
                // (-0.75, 0.75). The far flags are smaller for depth.
                flag.LocalScale = new Vector3(Maths.Sign(x) * size, size, 1);
                flag["cloth"].Swaying(4, 0.7f);
            }
        }
    }

    /// <summary>
    /// Nests a lane for the height, the swimmer that the rules move, and within it a picture that
    /// bobs by itself. The outros rely on this nesting: the returned toy's parent is the picture,
    /// and the parent of that is the swimmer.
    /// </summary>
    private static Toy AddSwimmer(Stage stage, MinigameWaterSaving game, CharacterType who, string ring, float y)
    {
        var swimmer = game.Owner.AddChild("Lane").At(0, y).AddChild("Swimmer").Add<WaterSavingCharacter>();
        game.characters = [.. game.characters, swimmer];
        // Beside the picture and not inside it, so the area to grab does not bob or sway.
        var grip = swimmer.Owner.AddChild("Grip");
        grip.Add(new BoxCollider2D { Size = new Vector2(1.8f, 1.3f), Offset = new Vector2(0, 0.35f) });
        grip.Add<WaterSavingCharacterDraggable>();

        var afloat = swimmer.Owner.AddChild("Afloat").Scaled(1.1f).Bobbing(0.04f, 1.3f).Swaying(4, 1.7f);
        afloat.Place(Art["wake"], 0, -0.16f).Pulsing(0.08f, 1.3f);
        // The back of the ring is placed before the toy and its front after, so that the toy sits
        // inside it.
        afloat.Place(Art[ring + "-back"], 0, 0);
        var toy = afloat.Toy(who, 0, -0.42f, 0.82f).WithoutShadow().Act(Mood.Cheer, Move.Swim);
        ShowLegs(toy, false);
        afloat.Place(Art[ring], 0, 0);
        var hint = swimmer.Owner.Hint(0, 0.2f, heading: 0).Hidden();
        // The hint is updated only during play, so one left showing at the result would otherwise
        // stay on.
        stage.HideOn(MinigameStates.PostGameDelay, hint);

        // One for each swimmer, kept between frames by the callback to tell a grab or a release
        // from a steady hold.
        var wasHeld = false;
        game.EachFrameOfPlay(() =>
        {
            var (x, side) = (Math.Abs(swimmer.Owner.Position.X), Maths.Sign(swimmer.swimVelocity));
            var mood = x > AlarmedBeyond ? Mood.Alarm : x > WorriedBeyond ? Mood.Worry : Mood.Cheer;
            toy.Act(swimmer.IsHeld ? Mood.Strain : mood, swimmer.IsHeld ? Move.Fall : Move.Swim);
            // The arrow sits on the side away from the drift and points that way: drifting right,
            // side is 1, so it lies at -1.3 and is turned to 180 degrees.
            hint.SetActive(x > WorriedBeyond && !swimmer.IsHeld);
            (hint.LocalXY, hint.LocalAngle) = (new Vector2(-1.3f * side, 0.2f), 90 + (90 * side));
            if (swimmer.IsHeld == wasHeld)
                return;

            wasHeld = swimmer.IsHeld;
            afloat.Bump();
            afloat.Burst(Effects.Splash, 0.7f);
            Audio.Play(wasHeld ? null : "LifeSaving_Plop");
        });
        return toy;
    }

    /// <summary>
    /// Finds the swimmer furthest from the middle on either side. On a tie the earlier one keeps
    /// his attention. There must be at least one swimmer.
    /// </summary>
    private static void Watch(Toy lifeguard, Toy[] swimmers)
    {
        var furthest = swimmers[0].Owner;
        foreach (var swimmer in swimmers)
            furthest = Math.Abs(swimmer.Owner.XY.X) > Math.Abs(furthest.XY.X) ? swimmer.Owner : furthest;
        lifeguard.Watches = furthest;
        lifeguard.Mood = Math.Abs(furthest.XY.X) > AlarmedBeyond ? Mood.Alarm : Mood.Worry;
    }

    /// <summary>The shark comes up to ask about lunch, and the lifeguard rings its snout.</summary>
    private static Clip NoLunch(SceneObject shark, Toy lifeguard, Toy[] swimmers)
    {
        var buoy = lifeguard.Owner.Parent!.Place(Art["lifebuoy"], -4.7f, -1).Ordered(45).Hidden();
        var clip = new Clip(1.9f).At(0, () => shark.At(5, -1.9f)).Show(0, shark, shark["cutlery"])
            .Stretch(shark, (0, 1, 0), (0.3f, 1, 1, Ease.Overshoot)).Burst(0, shark, Effects.Splash).Sound(0, "Splash")
            .Show(0.25f, buoy).Sound(0.25f, "Whoosh").Act(0.2f, lifeguard, Mood.Strain, Move.Sit)
            .Fly(buoy, 0.25f, 0.85f, () => new Vector2(5, -0.2f), arc: 2.4f).Turn(buoy, Key.Hold(0.25f), (0.85f, -368, Ease.Linear))
            .Sound(0.85f, "Boing").Hide(0.85f, shark["open"]).Show(0.85f, shark["shut"]).Bump(0.85f, buoy, 0.3f)
            .Burst(0.85f, buoy, Effects.Stars, 1.3f).Act(0.9f, lifeguard, Mood.Cheer, Move.Sit).Sound(1, "Toy_Cheer");
        foreach (var (i, swimmer) in swimmers.Index())
        {
            // They leap one after another at 0.9, 1.02 and 1.14 seconds, just after the lifebuoy
            // lands at 0.85. Legs show only while a swimmer is clear of the water, and the last is
            // down by 1.64, within the clip's 1.9.
            var (afloat, leap) = (swimmer.Owner.Parent!, 0.9f + (0.12f * i));
            clip.Act(0, swimmer, Mood.Alarm).Act(leap, swimmer, Mood.Cheer).Burst(leap + 0.5f, afloat, Effects.Splash, 0.7f)
                .At(leap + 0.08f, () => ShowLegs(swimmer, true)).At(leap + 0.44f, () => ShowLegs(swimmer, false))
                .Shift(swimmer.Owner, Key.Hold(leap), (leap + 0.25f, 0, 0.6f, Ease.Out), (leap + 0.5f, 0, 0, Ease.In));
        }

        return clip;
    }

    /// <summary>A gull takes the swimmer for an egg, carries it home, and sits on it.</summary>
    private static Clip Adopted(Toy swimmer, SceneObject gull)
    {
        gull["wing"].Swaying(28, 0.3f);
        // The gull's target is worked out as the clip plays, because where the swimmer went out is
        // not known when the scene is built. The snatch comes at 0.45, just as the flight down
        // ends.
        return new Clip(1.9f).Act(0, swimmer, Mood.Alarm).At(0, () => swimmer.Watches = gull)
            .Fly(gull, 0, 0.45f, () => swimmer.Hat.XY + new Vector2(0, 0.45f), arc: -0.5f, Ease.Out)
            .At(0.45f, () => Snatch(swimmer, gull)).Burst(0.45f, swimmer.Owner, Effects.Splash).Sound(0.45f, "Toy_Yelp")
            .Fly(gull, 0.55f, 1.3f, () => Nest + new Vector2(0, 1.7f), arc: 0.4f, Ease.Smooth).Scale(gull, Key.Hold(0.55f), (1.3f, 0.8f))
            .Sound(1.3f, "Bonk").Act(1.3f, swimmer, Mood.Strain, Move.Sit).Bump(1.3f, gull).Burst(1.35f, gull, Effects.Hearts);
    }

    private static void Snatch(Toy swimmer, SceneObject gull)
    {
        // Leaves the ring and wake behind in the water, and from here the swimmer flies and
        // shrinks with the gull.
        swimmer.Owner.SetParent(gull);
        swimmer.Act(Mood.Alarm, Move.Fall);
        ShowLegs(swimmer, true);
    }

    private static void ShowLegs(Toy swimmer, bool shown)
    {
        swimmer.LeftLeg.SetActive(shown);
        swimmer.RightLeg.SetActive(shown);
    }

    /// <summary>The sea's plug comes out. The swimmer goes round and down, and only the spare parts come back.</summary>
    private static Clip DownThePlughole(Toy swimmer)
    {
        var afloat = swimmer.Owner.Parent!;
        // A child of the swimmer, so it opens wherever the swimmer went out, and first among its
        // siblings to lie beneath the picture.
        var whirl = afloat.Parent!.AddChild("Whirl").At(0, -0.1f).Hidden();
        whirl.SetSiblingIndex(0);
        whirl.Place(Art["whirl"], 0, 0).Spinning(-600);
        var plug = afloat.Parent.Place(Art["plug"], 0, 0).Ordered(32).Hidden();
        // A spare copy, since the real ring shrinks and vanishes with the picture at 1.15. It has
        // to match the ring given to the second swimmer in Build.
        var ring = afloat.Parent.Place(Art["ring-pink-back"], 0, 0).Ordered(33).Hidden();
        ring.Place(Art["ring-pink"], 0, 0);
        // The picture makes two and a half turns while it shrinks to a twentieth, and is hidden
        // before the plug drops back at 1.35 and the ring pops out at 1.4.
        return new Clip(2.1f).Show(0, whirl, plug).Act(0, swimmer, Mood.Alarm, Move.Fall)
            .Stretch(whirl, (0, 0, 0), (0.3f, 1, 0.45f, Ease.Overshoot), (1.5f, 1, 0.45f), (1.8f, 0.6f, 0.27f))
            .Move(plug, (0.4f, 0.5f, 2.4f, Ease.Out), (1.1f, 0.3f, 2.6f), (1.35f, 0, 0.1f, Ease.In)).Turn(plug, (0.4f, -25), (1.35f, 0))
            .Swing(afloat, Key.Hold(0.15f), (1.15f, -900, Ease.In)).Squash(afloat, Key.Hold(0.5f), (1.15f, 0.05f, 0.05f, Ease.In))
            .Hide(1.15f, afloat).Sound(1.35f, "Pop").Sound(1.4f, "Toy_Break").Bump(1.35f, plug, 0.3f)
            .Burst(1.35f, whirl, Effects.Splash, 1.3f).Burst(1.4f, whirl, Effects.Cogs, 1.2f).Quake(1.35f)
            .Show(1.4f, ring).Move(ring, Key.Hold(1.4f), (1.65f, 0, 2, Ease.Out), (1.9f, 0, 0.3f, Ease.In)).Sound(1.9f, "LifeSaving_Plop");
    }

    /// <summary>One gulp, a moment's thought, and the shark spits out the cogs.</summary>
    private static Clip Swallowed(Toy swimmer, SceneObject shark)
    {
        var afloat = swimmer.Owner.Parent!;
        // The shark is placed under the swimmer when the clip starts. The picture goes to order
        // 31, in front of the shark's 30, flies up and falls back, and disappears at 0.75, the
        // moment the open jaws are swapped for the shut ones.
        return new Clip(1.9f).At(0, () => shark.At(afloat.XY + new Vector2(0, -0.3f))).Show(0, shark).Act(0, swimmer, Mood.Alarm, Move.Fall)
            .Stretch(shark, (0, 1, 0), (0.25f, 1.15f, 1.15f, Ease.Overshoot)).Burst(0, shark, Effects.Splash, 1.5f)
            .Hide(0, afloat["wake"]).At(0, () => afloat.Ordered(31))
            .Shift(afloat, (0.35f, 0, 3, Ease.Out), (0.75f, 0, 0.9f, Ease.In)).Swing(afloat, (0.75f, 200, Ease.Linear))
            .Squash(afloat, Key.Hold(0.5f), (0.75f, 0.5f, 0.5f))
            .Hide(0.75f, afloat, shark["open"]).Show(0.75f, shark["shut"]).Quake(0.75f).Sound(0.75f, "Clank")
            .Swing(shark, Key.Hold(0.75f), (0.9f, 6), (1.05f, -6), (1.2f, 0))
            .Hide(1.25f, shark["shut"]).Show(1.25f, shark["open"]).Sound(1.25f, "Toy_Break")
            .At(1.25f, () => shark.Burst(Effects.Cogs with { Burst = 16 }, shark.XY + new Vector2(0, 1.3f), 1.2f));
    }
}
