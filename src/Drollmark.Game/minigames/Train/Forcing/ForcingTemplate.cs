/*
 * Builds the carriage for MiniGameTrainForcing, with six limbs that its doors may catch. The rules
 * hide them all and pick some; the intro shuts the leaves through Slide and then calls
 * DoorsClosed, which shows the picked ones. A touch is counted by the rules, and the limb then
 * shrinks and is hidden. Whether a limb is active thus records what is still caught, and Torn goes
 * by it. Leaves, limbs and passengers hang under the train and travel with it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A carriage at the platform. Its doors shut on the passengers, and whatever of them was still outside is caught.</summary>
internal static class ForcingTemplate
{
    private const float LeafY = 0.05f;
    private const float LeafWidth = 1.2f;
    private const float Shut = 0.45f;

    /// <summary>From the seam to the middle of what is caught in it.</summary>
    private const float Reach = 0.9f;
    private const float LimbScale = 1.6f;

    private static readonly float[] Seams = [-2.4f, 2.4f];
    private static readonly float[] Heights = [1, -0.1f, -1.2f];
    private static readonly string[] Caught = ["arm", "bag", "leg", "scarf", "umbrella", "tail"];

    private static Drawing Art => Drawing.Load("minigames/Train/Forcing/carriage");

    [Resource("Minigames/Train/Train_Forcing_Prompt")]
    private static Picture Prompt() => Art["prompt"];

    [Resource("Minigames/Train/Train_Forcing")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameTrainForcing
        {
            TotalGameTime = new(4, 2.4f, 1.7f),
            PostGameTime = 0.3f,
            audioGameStart = "Force_Hum",
        });
        var stage = new Stage(game, "Order_Forcing", Control.Click);
        stage.RingsOnMisses();
        stage.Backdrop(Art["station"]);

        var train = root.AddChild("Train").Ordered(1);
        train.Place(Art["inside"]);
        var passengers = train.AddChild("Passengers");
        // The first two stand at the seams, in the order of Seams, and own the limbs caught there.
        // The third owns none and is left out of the tearing.
        Toy[] riders =
        [
            passengers.Toy(CharacterType.Pot, -2.4f, -1.3f, 1.2f).Act(Mood.Idle),
            passengers.Toy(CharacterType.Dial, 2.4f, -1.3f, 1.2f).Act(Mood.Idle),
            passengers.Toy(CharacterType.Snap, 0, -1.1f, 0.9f).Act(Mood.Idle),
        ];
        riders[1].Owner.Mirrored();
        // Slide relies on this order: left and right leaf of the first seam, then of the second.
        // Each starts 1.8 from its seam, where Slide puts it at share 0, so nothing jumps as the
        // intro begins.
        var leaves = Seams.SelectMany(seam => (SceneObject[])[train.Place(Art["leaf"], seam - LeafWidth * 1.5f, LeafY), train.Place(Art["leaf"], seam + LeafWidth * 1.5f, LeafY)])
            .ToArray();
        train.Place(Art["shell"]);
        root.Place(Art["clutter"]).Ordered(30);

        var guard = root.Toy(CharacterType.Lantern, -5.2f, -3.2f).Act(Mood.Idle);
        guard.Owner.Ordered(40);
        guard.Hat.Place(Art["cap"], 0, 0.1f);
        guard.RightArm.Slot.Place(Art["flag"], 0, 0);

        var limbs = new List<SceneObject>();
        // Even limbs go to the left seam and odd ones to the right, with a new height every two: i
        // = 3, the scarf, gets seam 2.4, height -0.1 and riders[1]. Six names fill each place
        // once; a seventh would land on the first.
        foreach (var (i, name) in Caught.Index())
            limbs.Add(AddLimb(game, train, name, Seams[i % 2], Heights[i / 2 % Heights.Length], riders[i % 2]));
        game.limbs = [.. limbs];

        // DoorsClosed has to wait for Shut, or the limbs would show in doors that are still open.
        stage.Intro(new Clip(Shut + 0.35f).Sound(0, "Force_Doors").During(0, Shut, share => Slide(leaves, share), Ease.In)
            .At(Shut, game.DoorsClosed).Sound(Shut, "Bonk").Quake(Shut, 0.08f)
            .Act(Shut, riders[0], Mood.Alarm).Act(Shut, riders[1], Mood.Alarm).Act(Shut, guard, Mood.Worry));
        stage.UntilResult(() =>
        {
            var late = game.state == MinigameStates.InPlay && game.GetTimeRemainingRatio() < 0.4f;
            guard.Mood = late ? Mood.Alarm : Mood.Worry;
        });

        game.characterAnim = passengers.Add<Animator>();
        game.characterAnim.State("Waiting");
        game.characterAnim.State("Freed", new Clip(0.1f).Act(0, riders[0], Mood.Cheer).Act(0, riders[1], Mood.Cheer)
            .Act(0, riders[2], Mood.Cheer).Act(0, guard, Mood.Cheer)).On("Success");
        game.characterAnim.State("Held", new Clip(0.1f).Act(0, riders[0], Mood.Alarm, Move.Pull).Act(0, riders[1], Mood.Alarm, Move.Pull)
            .Act(0, guard, Mood.Alarm, Move.Jump)).On("Fail");

        stage.Win(new Clip(1.7f).Act(0, guard, Mood.Cheer, Move.Wave).Act(0.2f, riders[0], Mood.Cheer, Move.Wave)
            .Act(0.3f, riders[1], Mood.Cheer, Move.Wave).Move(train, Key.Hold(0.3f), (1.7f, -17, 0, Ease.In)).Burst(0.3f, train, Effects.Steam, 1.4f));
        stage.Lose(Torn(root, train, limbs, riders, guard));
    }

    private static void Slide(SceneObject[] leaves, float share)
    {
        for (var i = 0; i < leaves.Length; i++)
        {
            // Leaf 3, for one, is the right leaf of Seams[1]. Its offset shrinks from 1.8 to 0.6,
            // half a leaf's width, so that the two edges meet on the seam.
            var (seam, side) = (Seams[i / 2], i % 2 == 0 ? -1 : 1);
            leaves[i].LocalXY = new Vector2(seam + (side * LeafWidth * float.Lerp(1.5f, 0.5f, share)), LeafY);
        }
    }

    /// <summary>Something of a passenger's, caught in a door's seam and sticking out of it. A touch pulls it in.</summary>
    private static SceneObject AddLimb(MiniGameTrainForcing game, SceneObject train, string name, float seam, float height, Toy owner)
    {
        // The picture and the target are laid out for the right-hand seam, and mirroring their
        // parent turns both over for the left one.
        var side = seam < 0 ? -1 : 1;
        var limb = train.AddChild(name).At(seam, height).Ordered(10);
        var piece = limb.Place(Art[name], 0, 0).Scaled(LimbScale);
        if (side < 0)
            limb.Mirrored();
        limb.AddChild("Target").At(Reach, 0).Add(new CircleCollider2D { Radius = 0.75f }).Owner.OnFirstTouch(game, () =>
        {
            game.LimbTouched();
            Audio.Play("Force_Yank");
            limb.Burst(Effects.Puff, 0.7f);
            owner.Owner.Bump(0.15f);
            // Only the picture shrinks. Hiding the limb itself at the end is what keeps Torn from
            // dropping it.
            limb.Playing(new Clip(0.25f).Scale(piece, (0.25f, 0, Ease.In)).Hide(0.25f, limb));
        });
        return limb;
    }

    /// <summary>The train goes with whatever it still holds, and tears it off on the way: out fall the cogs.</summary>
    private static Clip Torn(SceneObject root, SceneObject train, List<SceneObject> limbs, Toy[] riders, Toy guard)
    {
        const float tears = 0.55f;
        // The limbs to drop are chosen when the clip reaches 0.55, not when it is built, since by
        // then the freed ones are hidden and those never caught were never shown.
        return new Clip(1.9f).Sound(0, "Force_Doors").Move(train, Key.Hold(0.15f), (1.9f, -15, 0, Ease.In))
            .At(tears, () => limbs.Where(limb => limb.IsActive).ToList().ForEach(limb => Drop(root, limb)))
            .Sound(tears, "Toy_Break").Quake(tears, 0.15f).Break(tears, riders[0]).Break(tears, riders[1])
            .Burst(tears, riders[0].Head, Effects.Cogs).Burst(tears, riders[1].Head, Effects.Cogs)
            .Act(tears + 0.2f, guard, Mood.Broken, Move.Sit);
    }

    /// <summary>Left behind as the train pulls away: it drops to the platform and lies there.</summary>
    private static void Drop(SceneObject root, SceneObject limb)
    {
        var floor = -2.4f - (0.25f * Rng.Cosmetic.Next(3));
        // The limb leaves the train before its fall is set up; as the train's child it would be
        // carried off along with it.
        limb.SetParent(root);
        limb.Ordered(30).Burst(Effects.Cogs, 0.8f);
        limb.Playing(new Clip(0.5f).Move(limb, (0.45f, limb.XY.X + 0.4f, floor, Ease.In)).Turn(limb, (0.45f, 90 * Rng.Cosmetic.Range(-1f, 1f)))
            .Bump(0.45f, limb, 0.3f).Sound(0.45f, "Clank"));
    }
}
