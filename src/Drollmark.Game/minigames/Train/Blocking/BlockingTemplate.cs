/*
 * Builds the train-door scene for MiniGameTrainBlocking around four Doorway objects, each joining
 * a passenger to the two leaves of a door. A touch first tells the rules, which count it, and then
 * sends the passenger back through StepBack. The result sets a trigger on trainAnim, whose clip
 * shuts the leaves; Departure and Stuck are the stage's win and lose clips. IsBlocked, together
 * with whether the passenger is active, decides if a door shuts fully or squeezes and jolts
 * someone.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A station hall. Passengers stand in the train's doors, and the guard has the whistle at his lips.</summary>
internal static class BlockingTemplate
{
    private const float Sill = -1.1f;
    private const float TrainY = -0.6f;
    private const float LeafWidth = 0.76f;
    private const float LeafY = 0.63f + TrainY;
    private const float HalfDoor = 0.75f;
    /// <summary>
    /// Half the gap that stays open around a passenger: the leaves stop with 0.84 between them.
    /// </summary>
    private const float Squeezed = 0.42f;
    private const float BehindTheLine = -2.65f;
    private const float DoorsShut = 0.35f;

    /// <summary>
    /// The middle X of each door. Passengers is read by the same index, so a door added here needs
    /// a passenger there.
    /// </summary>
    private static readonly float[] Doors = [-4.5f, -1.5f, 1.5f, 4.5f];
    private static readonly CharacterType[] Passengers = [CharacterType.Iron, CharacterType.Bucket, CharacterType.Fan, CharacterType.Candle];

    private static Drawing Art => Drawing.Load("minigames/Train/Blocking/platform");

    [Resource("Minigames/Train/Train_Blocking_Prompt")]
    private static Picture Prompt() => Art["prompt"];

    [Resource("Minigames/Train/Train_Blocking")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameTrainBlocking
        {
            TotalGameTime = new(4, 2.4f, 1.7f),
            PostGameTime = 0.45f,
            audioGameStart = "Blocking_Chime",
        });
        var stage = new Stage(game, "Order_Blocking", Control.Click);
        stage.RingsOnMisses();
        stage.Backdrop(Art["hall"]);
        root.Place(Art["clock"]).Swaying(2, 2.4f);
        root.Place(Art["sign"]).Swaying(1.5f, 3);
        var train = root.Place(Art["train"], 0, TrainY).Ordered(1);
        // The leaves hang beside the train, not under it. Passengers, at 5, can thus sort between
        // the train at 1 and the leaves at 8, but a move of the train has to be given to both
        // objects, or the doors come adrift.
        var doors = root.AddChild("Doors").Ordered(8);
        root.Place(Art["bench"]).Ordered(30);
        root.Place(Art["bin"]).Ordered(45);
        root.Place(Art["luggage"]).Ordered(45);

        var guard = root.Toy(CharacterType.Lantern, -5.25f, -3.35f).Act(Mood.Worry);
        guard.Owner.Ordered(40);
        guard.Hat.Place(Art["cap"], 0, 0.1f);
        guard.RightArm.Slot.Place(Art["whistle"], 0, 0);

        var doorways = Doors.Select((x, i) => AddDoorway(game, root, doors, x, Passengers[i])).ToArray();
        // InitGame picks one to three of these at random to stay and switches the others off, so a
        // doorway can be empty from the start.
        game.characters = [.. doorways.Select(door => door.Blocker.Owner)];
        stage.UntilResult(() =>
        {
            var late = game.state == MinigameStates.InPlay && game.GetTimeRemainingRatio() < 0.4f;
            guard.Mood = late ? Mood.Alarm : Mood.Worry;
            guard.Watches = Array.Find(doorways, door => door.IsBlocked)?.Blocker.Head;
        });

        game.trainAnim = train.Add<Animator>();
        game.trainAnim.State("Open");
        game.trainAnim.State("Shut", Closing(doorways).Sound(0, "Blocking_Doors").Act(0, guard, Mood.Cheer)).On("Success");
        // Squeeze waits for DoorsShut, when Close has brought the leaves to their stop; any
        // earlier and the passenger would break before they arrive.
        game.trainAnim.State("Jammed", Closing(doorways).Sound(0, "Blocking_Doors").Act(0, guard, Mood.Alarm)
            .At(DoorsShut, () => Array.ForEach(doorways, door => door.Squeeze())).Sound(DoorsShut, "Bonk").Quake(DoorsShut)).On("Fail");
        stage.Win(Departure(train, doors, guard, doorways));
        stage.Lose(Stuck(train, doors, guard, doorways));
    }

    private static Doorway AddDoorway(MiniGameTrainBlocking game, SceneObject root, SceneObject doors, float x, CharacterType who)
    {
        var blocker = root.Toy(who, x, Sill, 0.9f).Act(Mood.Idle, Move.Reach);
        blocker.Owner.Ordered(5);
        var left = doors.Place(Art["leaf"], x - HalfDoor - (LeafWidth / 2), LeafY);
        var right = doors.Place(Art["leaf"], x + HalfDoor + (LeafWidth / 2), LeafY);
        var doorway = new Doorway(x, blocker, left, right);

        // The last touch sets off the doors inside CharacterTouched, before StepBack has cleared
        // IsBlocked. Close reads IsBlocked afresh on each call, and so still lets that door shut
        // all the way.
        blocker.Owner.AddChild("Target").At(0, 1.05f).Add(new CircleCollider2D { Radius = 0.85f }).Owner.OnFirstTouch(game, () =>
        {
            game.CharacterTouched();
            doorway.StepBack();
        });
        return doorway;
    }

    /// <summary>Both leaves of every door slide shut: all the way where the door is clear, and on whoever is still in it.</summary>
    private static Clip Closing(Doorway[] doorways) => new Clip(DoorsShut + 0.5f).During(0, DoorsShut, share =>
    {
        foreach (var door in doorways)
            door.Close(share);
    }, Ease.In);

    /// <summary>The doors are clear and shut: the train pulls out, and those sent back wave it off.</summary>
    private static Clip Departure(SceneObject train, SceneObject doors, Toy guard, Doorway[] doorways)
    {
        // Both go to X -16, but the train keeps its TrainY while the doors stay at 0, since LeafY
        // already has TrainY in it.
        var clip = new Clip(1.7f).Act(0, guard, Mood.Cheer, Move.Wave).Sound(0, "Blocking_Whistle").Sound(0.3f, "Blocking_Departs")
            .Move(train, Key.Hold(0.3f), (1.7f, -16, TrainY, Ease.In)).Move(doors, Key.Hold(0.3f), (1.7f, -16, 0, Ease.In))
            .Burst(0.3f, train, Effects.Steam, 1.5f);
        foreach (var (i, door) in doorways.Index())
            clip.Act(0.35f + (0.08f * i), door.Blocker, Mood.Cheer, Move.Wave);
        return clip;
    }

    /// <summary>Whoever stayed in the door is caught in it: the train strains, lurches and cannot leave.</summary>
    private static Clip Stuck(SceneObject train, SceneObject doors, Toy guard, Doorway[] doorways) => new Clip(1.8f)
        .Act(0, guard, Mood.Alarm, Move.Jump).Sound(0, "Blocking_Whistle").Sound(0.25f, "Blocking_Departs")
        .Shift(train, Lurch).Shift(doors, Lurch)
        .Quake(0.6f).Sound(0.6f, "Clank").Burst(0.6f, train, Effects.Steam, 1.5f).Quake(1.1f).Sound(1.1f, "Clank")
        .At(0.6f, () => Array.ForEach(doorways, door => door.Jolt()))
        .Act(1.3f, guard, Mood.Broken, Move.Sit);

    /// <summary>
    /// Offsets from the resting place, back at 0 by the end. The two pulls to the left peak at 0.6
    /// and 1.1, where Stuck has its clanks and quakes, so retime them together.
    /// </summary>
    private static Key2[] Lurch => [(0.3f, 0, 0), (0.6f, -0.35f, 0, Ease.In), (0.75f, 0.05f, 0, Ease.Out), (1.1f, -0.25f, 0), (1.3f, 0, 0, Ease.Bounce)];

    /// <summary>A door of the train and whoever stands in it.</summary>
    private sealed class Doorway(float x, Toy blocker, SceneObject left, SceneObject right)
    {
        public Toy Blocker => blocker;

        /// <summary>
        /// Starts true even for a passenger whom the rules have hidden, which is why Close, Squeeze
        /// and Jolt ask for an active blocker as well.
        /// </summary>
        public bool IsBlocked { get; private set; } = true;

        public void StepBack()
        {
            IsBlocked = false;
            Audio.Play("Blocking_Shoo");
            blocker.Act(Mood.Worry, Move.Walk);
            // Raising the order from 5 to 20 takes the passenger past the leaves, which are at 8.
            blocker.Owner.Ordered(20).Burst(Effects.Puff, 0.6f);
            blocker.Owner.Playing(new Clip(0.4f).Move(blocker.Owner, (0.35f, x + 0.45f, BehindTheLine, Ease.Out)).Act(0.4f, blocker, Mood.Idle));
        }

        public void Close(float share)
        {
            var stop = IsBlocked && blocker.Owner.IsActiveInHierarchy ? Squeezed : 0;
            // Distances from x to the middle of a leaf. Open is 0.75 + 0.38 = 1.13; shut is 0.38,
            // where the two edges meet, or 0.42 + 0.38 = 0.8 with someone in between.
            var (open, shut) = (HalfDoor + (LeafWidth / 2), stop + (LeafWidth / 2));
            left.LocalXY = new Vector2(x - float.Lerp(open, shut, share), LeafY);
            right.LocalXY = new Vector2(x + float.Lerp(open, shut, share), LeafY);
        }

        public void Squeeze()
        {
            if (!IsBlocked || !blocker.Owner.IsActiveInHierarchy)
                return;
            blocker.Break();
            // Multiplies the scale that is there, so a second call would squash the passenger
            // further.
            blocker.Owner.LocalScale *= new Vector3(0.8f, 1.05f, 1);
            blocker.Head.Burst(Effects.Cogs);
        }

        public void Jolt()
        {
            if (IsBlocked && blocker.Owner.IsActiveInHierarchy)
                blocker.Owner.Shake(0.15f, 0.5f);
        }
    }
}
