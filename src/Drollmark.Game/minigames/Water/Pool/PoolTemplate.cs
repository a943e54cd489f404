namespace Drollmark.Game.Minigames;

/// <summary>The baths. Five floats lie across the pool, and a toy hops from one to the next to the far side.</summary>
internal static class PoolTemplate
{
    private const float TopY = -1.5f;

    /// <summary>Where he stands before each step: the near side, the five floats, the far side.</summary>
    private static readonly float[] Spots = [-5.3f, -3.4f, -1.7f, 0, 1.7f, 3.4f, 5.3f];
    private static readonly string[] Floats = ["ring", "lily", "duck", "board", "ring"];

    private static Drawing Art => Drawing.Load("minigames/Water/Pool/baths");

    [Resource("Minigames/Water/Water_Pool")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWaterPool
        {
            TotalGameTime = new(8, 6.5f, 6),
            PostGameTime = 0.6f,
            audioGameStart = "Pool_Echo",
        });
        var stage = new Stage(game, "Order_Pool", Control.Click);
        stage.Backdrop(Art["baths"]);
        var clock = root.Place(Art["clock"], 0, 1.55f);
        game.EachFrameOfPlay(() => clock["hand"].LocalAngle = -360 * (1 - game.GetTimeRemainingRatio()));
        root.Place(Art["ladder"], 4.85f, TopY);
        root.Place(Art["towel"], -6, TopY);
        root.Place(Art["flag"], 5.95f, TopY)["cloth"].Swaying(6, 1.2f);

        var floats = Floats.Select((part, i) => root.Place(Art[part], Spots[i + 1], TopY).Ordered(3)).ToArray();
        var walker = root.Toy(CharacterType.Teacup, Spots[0], TopY, 0.85f).Act(Mood.Idle);
        walker.Owner.Ordered(5);
        root.Place(Art["front"]).Ordered(6);
        game.characterAnim = AddSteps(game, walker, floats, clock);
    }

    private static Animator AddSteps(MinigameWaterPool game, Toy walker, SceneObject[] floats, SceneObject clock)
    {
        var holder = walker.Owner.Parent!.AddChild("Steps");
        var relay = holder.Add<AnimEventRelay>();
        var animator = holder.Add<Animator>();
        var body = walker.Owner;
        SceneObject? Under() => game.currentStep is > 0 and <= 5 ? floats[game.currentStep - 1] : null;

        // Only the last step's landing brings him ashore, where the victory's trigger finds him.
        var ashore = false;

        animator.State("Stand", new Clip(0))
            .When(() => ashore, "Ashore").When("Success", "Step").When("Fail", "Sinking");

        // Up, across, and down on the next float, which dips under him; the next step may begin once he has steadied.
        animator.State("Step", new Clip(0.55f).Act(0, walker, Mood.Strain, Move.Jump).Sound(0, "Pool_Hop")
            .Fly(body, 0.02f, 0.38f, () => new Vector2(Spots[game.currentStep], TopY), arc: 0.75f)
            .Squash(body, (0, 1.1f, 0.9f), (0.1f, 0.95f, 1.08f), (0.38f, 1, 1), (0.45f, 1.15f, 0.84f), (0.55f, 1, 1))
            .At(0.38f, () =>
            {
                Audio.Play("Pool_Squeak");
                (Under() ?? body).Bump(0.12f);
                walker.Act(Mood.Idle);
                ashore = game.currentStep >= game.numSteps;
            })
            .AtEnd(game.StepFinished)).Then("Stand").When("Fail", "Slip");

        // Too soon: he loses his footing in the air and comes down between the floats.
        var fallTo = Vector2.Zero;
        animator.State("Slip", new Clip(0.6f).At(0, () => fallTo = new Vector2(body.XY.X + 0.3f, TopY - 0.95f))
            .Act(0, walker, Mood.Alarm, Move.Fall).Sound(0, "Toy_Yelp").Fly(body, 0, 0.4f, () => fallTo, arc: 0.3f, ease: Ease.In)
            .Sound(0.4f, "Splash").At(0.4f, () => body.Burst(Effects.Splash, 1.6f)).Act(0.45f, walker, Mood.Alarm, Move.Swim)).Then("Wet");
        animator.State("Wet", Clip.Loop(0.8f).Shift(body, (0.4f, 0, 0.08f), (0.8f, 0, 0))).When("Fail", "Flail");
        animator.State("Flail", new Clip(1.4f).Sound(0.1f, "Pool_Splutter").At(0.1f, () => walker.Head.Burst(Effects.Bubbles))
            .Shift(body, (0.35f, 0, 0.15f), (0.7f, 0, -0.05f), (1.05f, 0, 0.12f), (1.4f, 0, 0))
            .At(0.8f, () => walker.Head.Burst(Effects.Bubbles)).AtEnd(relay.OnOutroFinished));

        // The time is up: the clock rings, and the float under him goes down with a hiss, or he droops on the side.
        var sinking = new Clip(1.6f).Sound(0, "Pool_Bell").At(0, () => clock.Shake(0.08f, 0.4f))
            .At(0.3f, () =>
            {
                walker.Act(Mood.Alarm, Under() is null ? Move.Stand : Move.Swim);
                if (Under() is not { } under)
                    return;
                Audio.Play("Pool_Hiss");
                under.Burst(Effects.Bubbles);
            })
            .During(0.3f, 1.2f, t =>
            {
                if (Under() is not { } under)
                    return;
                under.LocalScale = new Vector3(1 + (0.2f * t), 1 - (0.65f * t), 1);
                body.LocalXY = new Vector2(body.LocalXY.X, TopY - (0.75f * t));
            }, Ease.In)
            .Act(1.25f, walker, Mood.Worry, Move.Swim).AtEnd(relay.OnOutroFinished);
        animator.State("Sinking", sinking);

        animator.State("Ashore", new Clip(0)).When("Success", "Cheer");
        animator.State("Cheer", new Clip(1.5f).Act(0, walker, Mood.Cheer, Move.Dance).Sound(0, "Toy_Cheer").Sound(0.2f, "Applause")
            .At(0.1f, () => walker.Head.Burst(Effects.Stars)).AtEnd(relay.OnOutroFinished));
        return animator;
    }
}
