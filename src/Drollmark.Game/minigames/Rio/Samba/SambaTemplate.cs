/*
 * Builds the samba scene and hands the minigame its feathers. Build sets up the game, its stage,
 * the drummer and the dancer, and AddFeather adds nine feathers to the fan and to the game's
 * sambaFeathers. When play is set up, the game takes some of these away at random and shifts and
 * turns the rest. The fan and the toy are both children of the dancer, so the result clips, Samba
 * and Toppled, move the whole load by moving that one object.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A carnival street at night. A dancer staggers under a fan of feathers far too heavy to samba in, while the drummer plays.</summary>
internal static class SambaTemplate
{
    /// <summary>Where a feather can be taken hold of, in world units out from the fan's middle.</summary>
    public const float GripFrom = 1.4f;
    public const float GripTo = 3.2f;

    /// <summary>
    /// How far a plume has risen along its feather when the pull is complete. Progress ends at this
    /// height and Success starts from it, so the plume doesn't jump between the two clips.
    /// </summary>
    private const float PulledOut = 0.7f;

    private static readonly string[] Colours = ["pink", "gold", "teal", "red", "purple"];

    private static Drawing Art => Drawing.Load("minigames/Rio/Samba/carnival");

    [Resource("Minigames/Rio/Rio_Samba")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameRioSamba
        {
            TotalGameTime = new(6, 5, 4.5f),
            randOffsetX = 0.15f,
            randOffsetY = 0.1f,
            randRotation = 8,
            PostGameTime = 0.2f,
            audioGameStart = "Samba_Drums",
        });
        var stage = new Stage(game, "Order_Samba", Control.DragUp);
        stage.RingsOnMisses();
        stage.Backdrop(Art["street"]);

        var drummer = root.Toy(CharacterType.Radio, -5, -2.9f, 0.95f).Act(Mood.Cheer, Move.Dance);
        var drum = root.Place(Art["drum"], -4.35f, -2.85f).Scaled(0.9f);
        var stick = drum.Place(Art["stick"], 0.1f, -0.6f).Swaying(25, 0.36f);

        var dancer = root.AddChild("Dancer").At(0.3f, -3.1f);
        dancer.Shadow(0, 0, 1.8f);
        var fan = dancer.AddChild("Fan").At(0, 1.55f);
        // The angles run from -80 to 80 degrees in steps of 20, so the fan is even about the
        // upright. Nine is more than the largest numFeathers value, 8, which leaves the game some
        // to take away. The five colours repeat, so the sixth feather is pink again.
        for (var i = 0; i < 9; i++)
            AddFeather(game, fan, -80 + (20 * i), Colours[i % Colours.Length]);
        fan.Place(Art["band"], 0, 0).Ordered(140);
        var toy = dancer.Toy(CharacterType.Pepper, 0, 0, 1.35f).WithoutShadow().Act(Mood.Strain, Move.Wobble);
        toy.Owner.Ordered(150);
        drummer.Watches = toy.Head;

        // The count is taken afresh from the game's list, so feathers removed at the start don't
        // weigh on the dancer. Three or more still in place give Strain, two or fewer give Worry.
        stage.UntilResult(() => toy.Mood = game.sambaFeathers.Count(feather => !feather.IsComplete()) > 2 ? Mood.Strain : Mood.Worry);
        stage.On(MinigameStates.Success, () => toy.Act(Mood.Cheer, Move.Dance));
        stage.On(MinigameStates.Fail, () => toy.Act(Mood.Alarm, Move.Wobble));
        stage.Win(Samba(dancer, toy, drummer));
        stage.Lose(Toppled(dancer, toy, drummer, stick));
    }

    private static void AddFeather(MinigameRioSamba game, SceneObject fan, float angle, string colour)
    {
        // The holder carries the angle, so straight up in its own space points out along the
        // feather. The game offsets and turns the holder, while the clips move only the plume
        // inside it, and neither overwrites the other.
        var holder = fan.AddChild("Feather").Turned(angle);
        var plume = holder.AddChild("Plume");
        // The second sway value differs from feather to feather, from 0.82 at -80 degrees to 1.38
        // at 80, so the fan doesn't move as one piece.
        plume.Place(Art["feather-" + colour], 0, 0.35f).Swaying(3, 1.1f + (0.07f * angle / 20));
        // The box is 1.8 high with its middle at 2.3, so it covers 1.4 to 3.2. It belongs to the
        // holder and stays put while the plume is drawn out.
        holder.Add(new BoxCollider2D { Size = new Vector2(0.5f, GripTo - GripFrom), Offset = new Vector2(0, (GripFrom + GripTo) / 2) });
        var animator = holder.Add<Animator>();
        game.sambaFeathers.Add(holder.Add(new SambaFeather
        {
            animator = animator,
            swipeRemoveDist = 1.1f,
            pullSound = "Samba_Pull",
            pluckSound = "Samba_Pluck",
            releaseSound = "Samba_Release",
        }));

        animator.State("Standing");
        // At speed 0 the clip doesn't advance by itself, and the plume stands at whatever point
        // the clip is set to. The clip has a length of 1 and is linear, so halfway through it the
        // plume is 0.35 out.
        animator.State("Progress", new Clip(1).Shift(plume, (0, 0, 0), (1, 0, PulledOut, Ease.Linear))).AtSpeed(0);
        // The plume flies on from 0.7 to 5, stays opaque until 0.4 seconds and is hidden once it
        // has faded.
        animator.State("Success", new Clip(0.7f).Shift(plume, (0, 0, PulledOut), (0.7f, 0, 5, Ease.Out)).Swing(plume, (0.7f, 200))
            .Fade(plume, (0.4f, 1), (0.7f, 0)).Burst(0, plume, Effects.Stars with { Burst = 4 }, 0.6f).Hide(0.7f, plume));
        // The way back starts from a fixed 0.35, half of the full pull.
        animator.State("Reset", new Clip(0.15f).Shift(plume, (0, 0, PulledOut / 2), (0.15f, 0, 0, Ease.Out)));
    }

    /// <summary>Light at last, the dancer hops and spins into a samba, and the drummer plays on harder.</summary>
    private static Clip Samba(SceneObject dancer, Toy toy, Toy drummer) => new Clip(1.7f).Sound(0, "Samba_Whistle")
        .Act(0, drummer, Mood.Cheer, Move.Dance).Burst(0.1f, toy.Head, Effects.Confetti)
        .Shift(dancer, (0.2f, 0, 0), (0.4f, 0, 0.5f, Ease.Out), (0.6f, 0, 0, Ease.In), (0.8f, 0, 0.3f, Ease.Out), (1, 0, 0, Ease.In))
        .Stretch(toy.Owner, (0, 1, 1), (0.3f, -1, 1), (0.6f, 1, 1), (0.9f, -1, 1), (1.2f, 1, 1))
        .Sound(0.6f, "Samba_Drums").Sound(1.1f, "Samba_Drums").Burst(1, dancer, Effects.Confetti, 1.4f);

    /// <summary>The feathers left are too much: the dancer sways, staggers back and goes over, and the drum stops.</summary>
    private static Clip Toppled(SceneObject dancer, Toy toy, Toy drummer, SceneObject stick) => new Clip(1.9f)
        .Act(0, drummer, Mood.Alarm).Hide(0, stick).Sound(0, "Samba_Release")
        .Swing(dancer, (0.2f, 10), (0.45f, -12), (0.7f, 14), (0.9f, 0))
        .Turn(dancer, Key.Hold(0.9f), (1.3f, -95, Ease.In), (1.45f, -85, Ease.Out), (1.6f, -95, Ease.In))
        .Sound(1.3f, "Thud").Quake(1.3f).Burst(1.3f, dancer, Effects.Puff, 1.8f)
        .Act(1.3f, toy, Mood.Broken, Move.Fall).Sound(1.5f, "Toy_Yelp");
}
