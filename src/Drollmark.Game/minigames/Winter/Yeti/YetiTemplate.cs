/*
 * Builds the yeti's scene: the game with its bug regions, the yeti's moving parts, the mites and
 * the clips for both results. The mites are spawned under the yeti's body, so they move with it as
 * it bobs, hops or topples. Dragging and flicking happen in the bug component, while the callbacks
 * here only watch its state and the count of bugs left, and answer with sounds, bumps and the
 * yeti's face.
 */
using BugState = MZ.Minigame.WinterYetiBug.States;

namespace Drollmark.Game.Minigames;

/// <summary>A snowfield under the peaks. A yeti sits in it, itching: clockwork mites have settled in its fur.</summary>
internal static class YetiTemplate
{
    private const float BugGrip = 0.42f;

    private static Drawing Art => Drawing.Load("minigames/Winter/Yeti/slope");

    private static Drawing YetiArt => Drawing.Load("minigames/Shared/yeti");

    [Resource("Minigames/Winter/Winter_Yeti")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterYeti
        {
            TotalGameTime = new(6.5f, 5.5f, 5),
            bugPrefabs = [RedMite, GoldMite, PurpleMite],

            // About the yeti's feet: the belly, the chest, the shoulders and the crown.
            bugRegions =
            [
                new([-1.1f, -0.35f, 0.4f, 1.15f], [0.85f, 1.6f]),
                new([-0.75f, 0.05f, 0.85f], [2.35f]),
                new([-1.75f, 1.75f], [1.45f, 2.2f]),
                new([-0.6f, 0.6f], [4.35f]),
            ],
            PostGameTime = 0.2f,
            audioGameStart = "Yeti_Grumble",
        });
        var stage = new Stage(game, "Order_Yeti", Control.Flick);
        stage.RingsOnMisses();
        stage.Backdrop(Art["slope"]);
        root.Place(Art["props"]);
        root.Stream(Effects.Snow with { Rate = 5, Burst = 8 });

        root.Shadow(0, -2.98f, 4.6f).Ordered(-6);
        var yeti = root.AddChild("Yeti").At(0, -3).Ordered(-5);
        var look = YetiArt["yeti"].AssembleOn(yeti);
        var body = look["body"].Bobbing(0.03f, 2.4f);
        var head = body["head"].Swaying(3, 3.1f);
        head["eyes"].Blinking();
        body["armR"].Swaying(7, 0.45f);
        body["key"].WindUpKey(0, 0).Turned(-90).Scaled(1.3f).SetSiblingIndex(0);
        // Bugs take their positions relative to this child, so the regions above are measured in
        // the body's space and not in the world's.
        game.spawnParent = body.AddChild("Bugs");

        // No count can be -1, so the first frame always sets the brows.
        var wasLeft = -1;
        stage.UntilResult(() =>
        {
            var left = game.BugsLeft;
            if (left == wasLeft)
                return;

            // Fewer mites, lighter brows.
            wasLeft = left;
            // The height shrinks only below six mites: six or more give 1, three give 0.75 and
            // none gives 0.5.
            head["brows"].LocalScale = new Vector3(1, 1 - (0.5f * Maths.Clamp01(1 - (left / 6f))), 1);
        });

        stage.On(MinigameStates.Success, () =>
        {
            head["glum"].SetActive(false);
            head["brows"].SetActive(false);
            head["grin"].SetActive(true);
            body.Bump(0.3f);
        });
        stage.On(MinigameStates.Fail, () => head.Bump(0.3f));
        // The arms stay up until 1.3 seconds and sink by 1.6, while the body hops twice. Thud and
        // puff at 0.8 mark the first landing, so they have to move along with that key.
        stage.Win(Relief(yeti, body));
        stage.Lose(Toppled(yeti, body));
    }

    private static void RedMite(SceneObject root) => Mite(root, "mite-red");

    private static void GoldMite(SceneObject root) => Mite(root, "mite-gold");

    private static void PurpleMite(SceneObject root) => Mite(root, "mite-purple");

    private static void Mite(SceneObject root, string kind)
    {
        var bug = root.Add(new WinterYetiBug { flickSound = "Yeti_Flick" });
        root.Shadow(0.06f, -0.08f, 0.55f);
        var look = root.Place(Art[kind], 0, 0);
        look["legs"].Swaying(9, 0.35f);
        var grip = root.AddChild("Grip");
        // The collider sits on a child of its own, and the bug switches it off when flicked, so a
        // mite in flight cannot be grabbed again.
        bug.dragCollider = grip.Add(new CircleCollider2D { Radius = BugGrip });
        grip.Add(new WinterYetiBugDraggable { parentBug = bug });

        // Every grab, drop and flick gets its answer.
        var was = BugState.Idle;
        var held = false;
        root.EachFrame(() =>
        {
            // The state alone is not enough: a finger that lets go after too short a drag leaves
            // the bug in Dragging. A move of 0.2, for example, is 0.04 squared, under the 0.0625
            // needed for a flick, so only the pointer shows that the mite was dropped.
            var nowHeld = bug.state == BugState.Dragging && Input.PointerHeld;
            if (nowHeld && !held)
            {
                // Only the art is bumped, since the root is what the finger moves and what shrinks
                // after a flick.
                look.Bump(0.3f);
                Audio.Play("Yeti_Grab");
            }
            else if (held && !nowHeld && !bug.Flicked)
            {
                look.Bump(0.2f);
                Audio.Play("Pop");
            }

            // Comparing with the last frame's state makes this happen once for each flick.
            if (bug.state == BugState.Flicked && was != BugState.Flicked)
            {
                // The puff belongs to the parent, so it stays behind at the spot while the mite
                // flies off.
                root.Parent!.Burst(Effects.Puff with { Burst = 4 }, root.XY, 0.6f);
                // The mite's parent is the spawn parent and the next one up is the body, so the
                // yeti twitches at each flick.
                root.Parent!.Parent!.Bump(0.06f);
            }

            (held, was) = (nowHeld, bug.state);
        });
    }

    /// <summary>Rid of the last mite, the yeti throws up its arms, hops, and sighs with relief.</summary>
    private static Clip Relief(SceneObject yeti, SceneObject body) => new Clip(1.6f).Sound(0, "Yeti_Sigh")
        .Turn(body["armL"], (0.35f, -145, Ease.Overshoot), (1.3f, -145), (1.6f, 0))
        .Turn(body["armR"], (0.35f, 145, Ease.Overshoot), (1.3f, 145), (1.6f, 0))
        .Shift(body, (0.3f, 0, 0), (0.55f, 0, 0.6f, Ease.Out), (0.8f, 0, 0, Ease.In), (1, 0, 0.3f, Ease.Out), (1.2f, 0, 0, Ease.In))
        .Sound(0.8f, "Thud").Burst(0.8f, yeti, Effects.Puff, 2).Burst(0.5f, body["head"], Effects.Hearts).Sound(1, "Toy_Cheer")
        .Burst(1.2f, yeti, Effects.Puff, 1.6f);

    /// <summary>The mites left make it itch so that the yeti scratches itself silly, and topples back into the snow.</summary>
    private static Clip Toppled(SceneObject yeti, SceneObject body)
    {
        // Scratching moves the arms and the body until 0.7 seconds, and the fall turns the whole
        // yeti from 0.75, so the two do not overlap. It lands at 78 degrees at 1.15, rocks back to
        // 72 and settles at 78. Thud, quake and puff share the time of the landing.
        var clip = new Clip(1.9f).Sound(0, "Yeti_Grumble")
            .Swing(body["armL"], (0.1f, -40), (0.2f, 10), (0.3f, -40), (0.4f, 10), (0.5f, -40), (0.6f, 10), (0.7f, 0))
            .Swing(body["armR"], (0.1f, 40), (0.2f, -10), (0.3f, 40), (0.4f, -10), (0.5f, 40), (0.6f, -10), (0.7f, 0))
            .Shift(body, (0.1f, 0.08f, 0), (0.2f, -0.08f, 0), (0.3f, 0.08f, 0), (0.4f, -0.08f, 0), (0.5f, 0.08f, 0), (0.6f, 0, 0))
            .Turn(yeti, Key.Hold(0.75f), (1.15f, 78, Ease.In), (1.3f, 72, Ease.Out), (1.4f, 78, Ease.In))
            .Sound(1.15f, "Thud").Quake(1.15f).Burst(1.15f, yeti, Effects.Puff, 2.4f).Sound(1.4f, "Yeti_Sigh");
        // Scratches sound at 0.05, 0.27 and 0.49 seconds, within the time that the arms swing.
        for (var scratch = 0; scratch < 3; scratch++)
            clip.Sound(0.05f + (0.22f * scratch), "Yeti_Scratch");
        return clip;
    }
}
