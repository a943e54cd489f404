/*
 * Builds the yeti-waxing minigame: the summit, the yeti with its strips, the coach and the two
 * endings. Each place in Laid gets a strip, and MinigameYetiWaxing.InitGame then takes some away
 * at random to suit the difficulty. The game is won once the remaining strips are complete. The
 * strips hang under the yeti's body, so they bob, scale and travel with it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The start of a speed-ski run, high over the range. A yeti in the gate is being waxed for the race against the clock.</summary>
internal static class WaxingTemplate
{
    /// <summary>
    /// Shrinks the strips' places too: 1.1 from the middle comes to 0.99.
    /// </summary>
    private const float YetiScale = 0.9f;

    /// <summary>Where the strips are laid, from the yeti's feet, before it is scaled: across the chest and the belly.</summary>
    private static readonly Vector2[] Laid = [new(-1.1f, 2.6f), new(0, 2.75f), new(1.1f, 2.6f), new(-0.6f, 1.2f), new(0.6f, 1.2f)];

    private static Drawing Art => Drawing.Load("minigames/Extreme/Waxing/summit");

    private static Drawing YetiArt => Drawing.Load("minigames/Shared/yeti");

    [Resource("Minigames/Extreme/Extreme_Waxing")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameYetiWaxing { TotalGameTime = new(6, 4.5f, 3.5f), PostGameTime = 0.2f, audioGameStart = "Waxing_Horn" });
        var stage = new Stage(game, "Order_Waxing", Control.DragDown, TitleCard.Bottom);
        stage.RingsOnMisses();
        stage.Backdrop(Art["summit"]);
        var clock = root.Place(Art["clock"]);
        // Turns at a fixed rate, whatever the time left.
        clock["hand"].Spinning(-120);

        var coach = root.Toy(CharacterType.Tinny, -4.6f, -2, 0.95f).Act(Mood.Worry);
        // A child of the root, so it stays behind when the yeti moves; each ending has to hide it.
        var shadow = root.Shadow(-1.8f, -1.98f, 3.9f);
        var yeti = root.AddChild("Yeti").At(-1.8f, -2).Scaled(YetiScale);
        var body = YetiArt["yeti"].AssembleOn(yeti)["body"].Bobbing(0.03f, 1.6f);
        var head = body["head"];
        head["eyes"].Blinking();
        body["key"].WindUpKey(0, 0).Turned(-90).Scaled(1.3f).SetSiblingIndex(0);
        root.Place(Art["gate"]);
        // InitGame keeps 3 to 5 strips, so five places are needed for the hardest game; at
        // difficulty 2 it keeps 4 and removes one. With an empty list the game would count as won
        // at once.
        foreach (var at in Laid)
            game.waxStrips.Add(AddStrip(body, at, head));
        coach.Watches = head;

        // Stops at the result, so it cannot overwrite the mood that Success or Fail sets. Of 6
        // seconds, alarm starts with less than 2.4 left.
        stage.UntilResult(() => coach.Mood = game.GetTimeRemainingRatio() < 0.4f ? Mood.Alarm : Mood.Worry);
        stage.On(MinigameStates.Success, () =>
        {
            head["glum"].SetActive(false);
            head["grin"].SetActive(true);
            coach.Act(Mood.Cheer, Move.Jump);
        });
        stage.On(MinigameStates.Fail, () => coach.Act(Mood.Alarm));
        stage.Win(Schuss(yeti, body).Hide(0.6f, shadow));
        stage.Lose(Wipeout(yeti, body, coach).Hide(0.8f, shadow));
    }

    private static YetiWaxStrip AddStrip(SceneObject body, Vector2 at, SceneObject head)
    {
        // The outer strips slant by 6.6 degrees in opposite directions, and the middle one hangs
        // straight.
        var holder = body.AddChild("Strip").At(at).Turned(at.X * -6);
        var look = holder.Place(Art["strip"], 0, 0);
        var paper = look["paper"];
        holder.Add(new BoxCollider2D { Size = new Vector2(0.75f, 1.3f) });
        var animator = holder.Add<Animator>();
        var strip = holder.Add(new YetiWaxStrip { waxStripAnimator = animator, swipeRemoveDist = 1, completeSound = "Waxing_Rip" });
        animator.State("Stuck");
        // Speed 0 keeps this clip from playing by itself, and its length of 1 lets a point in it
        // read as a fraction. At 0.5 the paper is 1.06 wide and 0.9 high.
        animator.State("Progress", new Clip(1).Stretch(paper, (0, 1, 1), (1, 1.12f, 0.8f, Ease.Linear)).Turn(paper, (0, 0), (1, 12, Ease.Linear)))
            .AtSpeed(0);
        animator.State("Success", new Clip(0.6f).Show(0, look["bare"]).Shift(paper, (0, 0, 0), (0.6f, 1.2f, 3, Ease.Out))
            .Swing(paper, (0.6f, 300)).Fade(paper, (0.3f, 1), (0.6f, 0)).Hide(0.6f, paper)
            .Sound(0, "Waxing_Ouch").Bump(0, head, 0.35f).Burst(0, look, Effects.Stars with { Burst = 4 }, 0.6f));
        // Starts from the halfway stretch of Progress, 1.06 by 0.9, so keep the two in step.
        animator.State("Reset", new Clip(0.2f).Stretch(paper, (0, 1.06f, 0.9f), (0.2f, 1, 1, Ease.Spring)).Turn(paper, (0.2f, 0))
            .Sound(0, "Waxing_Slip"));

        // A grab gets its answer at once: the strip tugs and creaks.
        var held = false;
        holder.EachFrame(() =>
        {
            // The pointer alone would make every strip creak at once; the state limits it to the
            // strip being pulled. Comparing with the last frame sounds it once per grab.
            var nowHeld = Input.PointerHeld && animator.CurrentState()?.Name == "Progress";
            if (nowHeld && !held)
                Audio.Play("Waxing_Stretch");
            held = nowHeld;
        });
        return strip;
    }

    /// <summary>Smooth as an egg, the yeti tucks and shoots off down the run.</summary>
    private static Clip Schuss(SceneObject yeti, SceneObject body) => new Clip(1.6f).Sound(0, "Waxing_Horn")
        .Squash(body, (0.1f, 1.1f, 0.85f), (0.3f, 1.1f, 0.85f), (0.4f, 1, 1))
        .Move(yeti, Key.Hold(0.35f), (0.7f, 1, -1.9f, Ease.In), (1.5f, 9, -7, Ease.In)).Turn(yeti, Key.Hold(0.6f), (0.9f, -35))
        .Sound(0.45f, "Whoosh").Burst(0.6f, yeti, Effects.Puff, 1.5f).Burst(1, yeti, Effects.Puff, 1.5f);

    /// <summary>Still shaggy, the yeti pushes off, drags to a stop on the lip and topples headlong into the snow.</summary>
    private static Clip Wipeout(SceneObject yeti, SceneObject body, Toy coach) => new Clip(1.9f).Sound(0, "Waxing_Slip")
        .Move(yeti, Key.Hold(0.2f), (0.8f, 0.6f, -2, Ease.Out))
        .Turn(yeti, Key.Hold(0.8f), (1.2f, -80, Ease.In), (1.35f, -70, Ease.Out), (1.5f, -80, Ease.In))
        .Sound(1.2f, "Thud").Quake(1.2f).Burst(1.2f, body["head"], Effects.Puff, 2.2f)
        .Act(1.2f, coach, Mood.Alarm, Move.Fall).Sound(1.4f, "Waxing_Ouch");
}
