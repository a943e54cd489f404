/*
 * Registers three templates for a life, each under its own resource path. Each one sets up its
 * props and a random toy, then gives Animate three clips: the life while it is held, the losing of
 * it, and the state after. Animate turns these into the animator states Open, Close and Closed,
 * and adds the InterstitialLifeUI that holds the animator. Hearty and Heartless start the clips of
 * props that have a heart and a lost mark.
 */
namespace Drollmark.Game;

/// <summary>The ways of showing a life, and of losing it. The table of interstitial lives names them.</summary>
public static class LifeStyles
{
    /// <summary>
    /// The length of the three closing clips; the steps inside them are timed to end before it.
    /// </summary>
    private const float LostIn = 0.6f;

    private static Drawing Art => RunProps.Art;

    /// <summary>A toy dances on a drum until it falls to pieces.</summary>
    [Resource("Interstitial/Life_Drum")]
    private static void Drum(SceneObject root)
    {
        root.Shadow(0, 0, 1.7f);
        var drum = root.Place(Art["drum"], 0, 0);
        var toy = root.Toy(Anyone(), 0, 0.62f);
        Animate(
            root,
            Hearty(drum).Act(0, toy, Mood.Cheer, Move.Dance),
            new Clip(LostIn).Break(0, toy).Bump(0, drum),
            Heartless(drum).Act(0, toy, Mood.Broken, Move.Sit));
    }

    /// <summary>A toy sways on its spring until the lid slams on it.</summary>
    [Resource("Interstitial/Life_JackInTheBox")]
    private static void JackInTheBox(SceneObject root)
    {
        root.Shadow(0, 0, 1.7f);
        var spring = root.Place(Art["jack"], 0, 0)["spring"];
        var toy = spring.Toy(Anyone(), 0, 0.3f, 0.82f).WithoutShadow();
        toy.LeftLeg.Hidden();
        toy.RightLeg.Hidden();
        // The box is placed after the spring, so it stands in front of it and the toy seems to
        // rise from inside. The legs are hidden because the spring takes their place.
        var box = root.Place(Art["box"], 0, 0);
        var lid = box["lid"];
        spring.Swaying(9, 0.9f);
        // Open sets the spring's scale back to 1, since Close leaves it at 0.1. While closing, the
        // spring is gone at 0.22, before the box bumps and the cogs fly at 0.3, and the lid comes
        // to rest at 0.5.
        Animate(
            root,
            Hearty(box).Act(0, toy, Mood.Cheer).Show(0, spring).Scale(spring, (0, 1)).Turn(lid, (0, 112)),
            new Clip(LostIn).Act(0, toy, Mood.Alarm).Scale(spring, (0.22f, 0.1f, Ease.WindUp)).Hide(0.22f, spring)
                .Turn(lid, Key.Hold(0.12f), (0.5f, 0, Ease.Bounce)).Bump(0.3f, box).Burst(0.3f, lid, Effects.Cogs),
            Heartless(box).Hide(0, spring).Turn(lid, (0, 0)));
    }

    /// <summary>A toy hangs from a heart-shaped balloon until it bursts.</summary>
    [Resource("Interstitial/Life_Balloon")]
    private static void Balloon(SceneObject root)
    {
        const float height = 0.3f;
        root.Shadow(0, 0.1f, 1.1f);
        var rag = root.Place(Art["rag"], -0.75f, -0.06f);
        // The balloon and the toy share this parent, so one Move carries both.
        var flier = root.AddChild("Flier");
        var balloon = flier.Place(Art["balloon"], 0.62f, 0.86f).Scaled(0.9f).Swaying(5, 1.3f);
        var toy = flier.Toy(Anyone(), -0.15f, 0, 0.85f).WithoutShadow();
        // The loop begins and ends at the same height, so it repeats without a jump. The bang is
        // set off on the root because the balloon is hidden at that same moment. The toy lets go
        // at once, hangs until 0.15 and breaks on landing at 0.3, when the rag appears.
        Animate(
            root,
            Clip.Loop(1.3f).Show(0, balloon).Hide(0, rag).Act(0, toy, Mood.Cheer, Move.Reach).At(0, () => toy.RightArm.Grips = balloon)
                .Move(flier, (0, 0, height), (0.65f, 0, height + 0.14f), (1.3f, 0, height)),
            new Clip(LostIn).At(0, () => root.Burst(Effects.Bang, balloon.ToWorld(new Vector3(0, 1.5f, 0)).XY, 1.4f))
                .Hide(0, balloon).At(0, () => toy.RightArm.Grips = null).Act(0, toy, Mood.Alarm, Move.Fall)
                .Move(flier, Key.Hold(0.15f), (0.3f, 0, 0.1f, Ease.In)).Break(0.3f, toy).Show(0.3f, rag),
            new Clip(0).Hide(0, balloon).Show(0, rag).At(0, () => toy.RightArm.Grips = null).Act(0, toy, Mood.Broken, Move.Sit)
                .Move(flier, (0, 0, 0.1f)));
    }

    /// <summary>
    /// Close runs on into Closed by itself. The closed clip must set everything it needs, because
    /// the state can also be entered without the closing clip before it.
    /// </summary>
    private static void Animate(SceneObject root, Clip open, Clip close, Clip closed)
    {
        var animator = root.Add<Animator>();
        animator.State("Open", open);
        animator.State("Close", close).Then("Closed");
        animator.State("Closed", closed);
        root.Add(new InterstitialLifeUI { animator = animator });
    }

    private static Clip Hearty(SceneObject prop) => new Clip(0).Show(0, prop["heart"].Pulsing(0.08f, 0.6f)).Hide(0, prop["lost"]);

    private static Clip Heartless(SceneObject prop) => new Clip(0).Hide(0, prop["heart"]).Show(0, prop["lost"]);

    /// <summary>
    /// The number drawn is cast straight to a toy, so the values of CharacterType below Count must
    /// run from 0 without gaps.
    /// </summary>
    private static CharacterType Anyone() => (CharacterType)Rng.Cosmetic.Next((int)CharacterType.Count);
}
