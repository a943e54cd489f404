/*
 * Builds the clearing, ties the camper to trees and pegs, and shows the time left as a tree being
 * gnawed through. AddTie runs once for each limb: it adds a LimbTieData to the game's list and a
 * touchable knot, whose Loosen sends taps back by index and lets Slacken redraw the rope at the
 * end. Until there is a result, a per-frame action turns the remaining time into the tree's lean
 * and the camper's mood. Turnabout and Timber are built up front, with their extra props hidden
 * until the clip shows them.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A clearing by a lake. A camper is tangled in his own guy ropes, and a beaver is felling the tree beside him.</summary>
internal static class UntieTemplate
{
    private const float Ground = -2.62f;
    private const float CamperScale = 1.9f;
    private const int RopePoints = 16;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Untie/clearing");

    [Resource("Minigames/Outdoors/Outdoors_Untie")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameGoTRack
        {
            TotalGameTime = new(8, 5.2f, 3.8f),
            PostGameTime = 0.15f,
            audioGameStart = "Untie_Gnawing",
        });
        var stage = new Stage(game, "Order_Untie", Control.Click);
        stage.Backdrop(Art["clearing"]);
        var tree = root.Place(Art["tree"]).Ordered(2);
        root.Place(Art["stump"]).Ordered(3);
        var beaver = root.Place(Art["beaver"]).Ordered(4);
        beaver.WindUpKey(0.36f, 0.74f).Turned(-50).Scaled(0.8f).SetSiblingIndex(0);
        beaver["head/eyes"].Blinking();
        beaver["head"].Bobbing(0.05f, 0.16f, heading: 0);
        beaver["tail"].Swaying(12, 0.5f);
        var sawdust = Effects.Cogs with { Pictures = [Art["chip"]], Burst = 0, Rate = 10, Speed = (2, 4), Life = (0.5f, 0.7f) };
        var chips = tree.Stream(sawdust, 0.3f, 0);

        var shadow = root.Shadow(0, Ground, 1.8f);
        var camper = root.Toy(CharacterType.Spool, 0, Ground + 0.1f, CamperScale).WithoutShadow().Act(Mood.Worry, Move.Jump);
        camper.Watches = beaver;
        var ties = root.AddChild("Ties").Ordered(5);
        AddTie(game, ties, camper, new(-2.05f, 0.25f), new(-3.3f, 1.05f), camper.LeftArm);
        AddTie(game, ties, camper, new(2.05f, 0.25f), new(3.3f, 0.95f), camper.RightArm);
        AddTie(game, ties, camper, new(-0.8f, -2.25f), new(-2.5f, -2.6f));
        AddTie(game, ties, camper, new(0.85f, -2.25f), new(2.5f, -2.6f));

        stage.OnTap(stage.RingAtFinger);
        stage.UntilResult(() =>
        {
            // Outside play the ratio counts as 1, so the tree stands whole before the clock runs.
            // At half time the core's width scale is 0.55, from 0.1 + 0.9 * 0.5, and the lean is 2
            // plus half the sway.
            var woodLeft = game.state == MinigameStates.InPlay ? game.GetTimeRemainingRatio() : 1;
            tree["core"].LocalScale = new Vector3(float.Lerp(0.1f, 1, woodLeft), 1, 1);
            tree.LocalAngle = (1 - woodLeft) * (4 + Maths.Wave(Time.Fixed * 2));
            camper.Mood = woodLeft < 0.4f ? Mood.Alarm : Mood.Worry;
        });
        stage.Win(Turnabout(camper, beaver).At(0, chips.Stop));
        stage.Lose(Timber(camper, tree).At(0, chips.Stop).Hide(0.5f, ties, shadow));
    }

    /// <summary>A knot on a limb, roped to a tree if it holds <paramref name="arm"/> and to a peg if it holds a leg.</summary>
    private static void AddTie(MinigameGoTRack game, SceneObject ties, Toy camper, Vector2 place, Vector2 anchor, ToyArm? arm = null)
    {
        var rope = ties.AddChild("Rope").Add(Rope());
        // Fills the list first, since Slacken writes by index and would fail on an empty one.
        rope.Points.AddRange(new Vector3[RopePoints]);
        // Where the free end comes to rest: straight below the anchor for an arm, or 0.7 of the
        // way back to the knot and a little lower than the anchor for a leg. Place (-0.8, -2.25)
        // and anchor (-2.5, -2.6) give (-1.31, -2.67).
        var looseEnd = anchor + (arm is null ? (place - anchor) * new Vector2(0.7f, -0.2f) : new Vector2(0, -1.2f));
        Slacken(0);
        if (arm is null)
            ties.Place(Art["peg"]).At(anchor - new Vector2(0, 0.2f));
        var knot = ties.AddChild("Knot").At(place).Add(new CircleCollider2D { Radius = 0.8f }).Owner;
        knot.Place(Art["halo"], 0, 0).Spinning(40);
        // The count is read before the tie is added, so it is the place the tie will take in
        // tieData; Loosen keeps it for its calls to Tap.
        var (index, stages) = (game.tieData.Count, knot.AddChild("Stages"));
        var tie = new LimbTieData(
            stages.Place(Art["knot1"], 0, 0), stages.Place(Art["knot2"], 0, 0).Hidden(), stages.Place(Art["knot3"], 0, 0).Hidden());
        game.tieData.Add(tie);
        arm?.Grips = knot;
        knot.Add(new TouchableObject { onlyTriggerInPlay = true, callAnimTriggerOnInteract = false, OnInteracted = Loosen });

        void Loosen()
        {
            // Counts the tap first, as the sound and the test below read the new Progress: the
            // share passed on goes 1/3, 2/3, 1.
            game.Tap(index);
            stages.Bump(0.4f);
            camper.Owner.Bump(0.05f);
            Tapping.PlayRising(tie.IsUndone ? "Untie_Twang" : "Untie_Pick", (float)tie.Progress / LimbTieData.kTapsToUndo);
            if (!tie.IsUndone)
                return;
            arm?.Grips = null;
            knot.Burst(Effects.Stars);
            // Takes the knot and its collider out of play once undone; the rope is a sibling, not
            // a child, so it stays to play its fall.
            knot.SetActive(false);
            rope.Owner.Playing(new Clip(0.4f).During(0, 0.4f, Slacken, Ease.Overshoot));
        }

        void Slacken(float share)
        {
            for (var i = 0; i < RopePoints; i++)
            {
                var along = i / (RopePoints - 1f);
                var curl = new Vector2(0.1f * share * Maths.Wave(along * 1.5f));
                // At share 0 the rope runs straight from anchor to knot; at 1 it ends at looseEnd
                // with the full curl.
                rope.Points[i] = (Vector2.Lerp(anchor, Vector2.Lerp(place, looseEnd, share), along) + curl).WithZ();
            }
        }
    }

    private static LineRenderer Rope() => new() { Colour = Colour.Hex(0xf0c878), Outline = Palette.Ink, Width = 0.08f };

    /// <summary>The last rope whips round the beaver and hoists it into its own tree.</summary>
    private static Clip Turnabout(Toy camper, SceneObject beaver)
    {
        var bough = new Vector2(4.75f, 1.75f);
        var line = beaver.Parent!.AddChild("Snare").Ordered(3).Hidden().Add(Rope());
        // Both ends start on the bough. The clip moves the second to the beaver from time 0, so
        // the rope already reaches it when shown at 0.2.
        line.Points.AddRange([bough.WithZ(), bough.WithZ()]);
        return new Clip(1.7f).Move(camper.Owner, (0.15f, 0, -1.9f, Ease.Out), (0.3f, 0, Ground, Ease.In))
            .Bump(0.3f, camper.Owner).Sound(0.3f, "Thud")
            .Act(0.3f, camper, Mood.Cheer).Act(0.8f, camper, Mood.Cheer, Move.Dance)
            .Show(0.2f, line.Owner, beaver["ropes"]).Sound(0.2f, "Whoosh").Sound(0.35f, "Boing").Burst(0.3f, beaver, Effects.Dust)
            .Move(beaver, Key.Hold(0.3f), (0.7f, 4.9f, 0.6f, Ease.Overshoot), (1.05f, 4.3f, 0.55f), (1.4f, 5.1f, 0.55f), (1.7f, 4.6f, 0.5f))
            .Turn(beaver, Key.Hold(0.3f), (0.6f, 185), (1.05f, 160), (1.4f, 196), (1.7f, 174))
            .During(0, 1.7f, _ => line.Points[1] = beaver.Position).Burst(0.8f, beaver["head"], Effects.Stars);
    }

    /// <summary>The tree comes down and drives him in like a tent peg.</summary>
    private static Clip Timber(Toy camper, SceneObject tree)
    {
        // The blow and the final rest, which time the tree, the camper, the sounds and the bursts.
        // Build hides the ties and shadow at 0.5 as well, so that number must follow strikes.
        const float strikes = 0.5f, settles = 1.1f;
        // Takes the camper's place from the blow on: he is hidden at the same moment as this head
        // in its mound is shown.
        var peg = tree.Parent!.AddChild("Peg").Ordered(6).Hidden();
        var head = peg.Toy(CharacterType.Spool, 0, Ground - 1.65f, CamperScale).OnlyHead().Act(Mood.Alarm);
        peg.Place(Art["mound"]);
        return new Clip(1.8f).Sound(0, "Untie_Timber").At(0, () => camper.Act(Mood.Alarm, Move.Jump).Watches = tree["tie"])
            .Turn(tree, (strikes, 58, Ease.In), (0.54f, 66, Ease.Linear), (0.8f, 52, Ease.Out), (settles, 66, Ease.In))
            .Move(camper.Owner, Key.Hold(0.4f), (strikes, 0, Ground - 0.3f, Ease.In)).Hide(strikes, camper.Owner).Show(strikes, peg)
            .Sound(strikes, "Crash").Quake(strikes, 0.2f).Burst(strikes, head.Face, Effects.Cogs, 1.3f)
            .Burst(strikes, head.Head, Effects.Dust, 1.4f)
            .Sound(settles, "Bonk").Quake(settles).Act(settles, head, Mood.Worry)
            .Bump(settles, head.Owner, 0.06f).Burst(settles, head.Hat, Effects.Stars, 1.3f);
    }
}
