namespace Drollmark.Game.Minigames;

/// <summary>A chalet under a snowy slope, its shutters flung open, and an avalanche on its way down.</summary>
internal static class AvalancheTemplate
{
    private const float Ground = -2.6f;

    /// <summary>The windows: two rows of three, the door taking the middle of the lower one, and one in the gable.</summary>
    private static readonly Vector2[] Windows = [new(-2.6f, 0.3f), new(0, 0.15f), new(2.6f, 0.3f), new(-2.6f, -1.2f), new(2.6f, -1.2f), new(0, 1.6f)];

    private static readonly Vector2 SlopeTop = new(-3.5f, 3.6f);
    private static readonly Vector2 SlopeFoot = new(-1.2f, 1.9f);

    private static Drawing Art => Drawing.Load("minigames/Winter/Avalanche/chalet");

    [Resource("Minigames/Winter/Winter_Avalanche")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterAvalanche { TotalGameTime = new(4.5f, 2.4f, 1.8f), PostGameTime = 0.05f, audioGameStart = "Avalanche_Rumble" });
        var stage = new Stage(game, "Order_Avalanche", Control.Click, TitleCard.TopLeft);
        stage.RingsOnMisses();
        stage.Backdrop(Art["valley"]);
        root.Stream(Effects.Snow with { Rate = 4, Burst = 6 });
        var avalanche = root.Place(Art["avalanche"]).At(SlopeTop).Ordered(1);
        avalanche.Stream(Effects.Puff with { Rate = 8, Speed = (0.5f, 1.5f), Size = (0.8f, 1.4f) }, 0.4f, -0.2f);
        root.Place(Art["chalet"]).Ordered(2);
        foreach (var at in Windows)
            game.shuttables.Add(AddShutter(game, at));
        var drift = root.Place(Art["drift"], 0, -6).Ordered(20);

        var owner = root.Toy(CharacterType.Lantern, 5.1f, Ground, 1.2f).Act(Mood.Worry);
        owner.Owner.Ordered(10);
        owner.Watches = avalanche;
        game.EachFrameOfPlay(() =>
        {
            var share = Maths.Clamp01(game.TimeSinceGameStarted / game.GetGameTime());
            avalanche.LocalXY = Vector2.Lerp(SlopeTop, SlopeFoot, share);
            avalanche.LocalScale = new Vector3(1 + (0.5f * share), 1 + (0.5f * share), 1);
            owner.Mood = share < 0.6f ? Mood.Worry : Mood.Alarm;
        });
        stage.On(MinigameStates.Success, () => owner.Act(Mood.Cheer));

        // The snow gets in at a window left open, and comes out of it rolled into a ball.
        var snowball = root.Place(Art["snowball"]).Ordered(25).Hidden();
        stage.On(MinigameStates.Fail, () =>
        {
            owner.Act(Mood.Alarm, Move.Wobble);
            if (game.shuttables.Find(shutter => shutter.AttachedCollider2D is { Enabled: true }) is { } open)
                snowball.At(open.Owner.XY);
        });
        stage.Win(SnowedIn(avalanche, drift, owner));
        stage.Lose(BlownAway(avalanche, drift, owner, snowball));
    }

    /// <summary>A window with a pair of shutters: "Open" swings them back against the wall, and a tap swings them shut, once.</summary>
    private static TouchableObject AddShutter(MinigameWinterAvalanche game, Vector2 at)
    {
        var window = game.Owner.Place(Art["window"]).At(at).Scaled(0.85f).Ordered(3);
        var (left, right) = (window["left"], window["right"]);
        window.Add(new BoxCollider2D { Size = new Vector2(1.4f, 1.55f) });
        var animator = window.Add<Animator>();
        animator.State("Closed");
        animator.State("Opening", new Clip(0.3f).Sound(0, "Avalanche_Creak")
            .Stretch(left, (0.3f, -0.5f, 1, Ease.Overshoot)).Stretch(right, (0.3f, -0.5f, 1, Ease.Overshoot))).On("Open").Then("Banging");
        animator.State("Banging", Clip.Loop(0.7f).Stretch(left, (0.35f, -0.4f, 1), (0.7f, -0.5f, 1)).Stretch(right, (0.35f, -0.45f, 1), (0.7f, -0.5f, 1)));
        animator.State("Shutting", new Clip(0.2f).Stretch(left, (0.15f, 1, 1, Ease.In)).Stretch(right, (0.15f, 1, 1, Ease.In))
            .Sound(0.15f, "Avalanche_Shut").Bump(0.15f, window, 0.15f).Burst(0.15f, window, Effects.Puff, 0.5f)).On("Touched");
        return window.Add(new TouchableObject
        {
            onlyTriggerInPlay = true,
            turnOffColliderOnInteract = true,
            overrideAnimator = animator,
            OnInteracted = game.ShuttableClosed,
        });
    }

    /// <summary>The snow buries the chalet to its sills and no further; the owner climbs the drift and waves.</summary>
    private static Clip SnowedIn(SceneObject avalanche, SceneObject drift, Toy owner) => new Clip(1.8f)
        .Move(avalanche, (0.4f, 0, -1, Ease.In)).Scale(avalanche, (0.4f, 2.5f)).Fade(avalanche, Key.Hold(0.35f), (0.6f, 0))
        .Sound(0.35f, "Avalanche_Whump").Quake(0.4f, 0.2f).Move(drift, Key.Hold(0.35f), (0.6f, 0, -2.6f, Ease.Out))
        .Act(0.7f, owner, Mood.Cheer, Move.Jump).Move(owner.Owner, Key.Hold(0.7f), (1.1f, 4.2f, -1.3f, Ease.Out))
        .Act(1.1f, owner, Mood.Cheer, Move.Wave).Sound(1.1f, "Toy_Cheer").Burst(1.2f, owner.Head, Effects.Stars);

    /// <summary>The snow pours in through an open window and bursts out again as a snowball, which bowls the owner over.</summary>
    private static Clip BlownAway(SceneObject avalanche, SceneObject drift, Toy owner, SceneObject snowball) => new Clip(1.9f)
        .Move(avalanche, (0.4f, 0, -1, Ease.In)).Scale(avalanche, (0.4f, 2.5f)).Fade(avalanche, Key.Hold(0.35f), (0.6f, 0))
        .Sound(0.35f, "Avalanche_Whump").Quake(0.4f, 0.25f).Move(drift, Key.Hold(0.35f), (0.6f, 0, -3.2f, Ease.Out))
        .Show(0.6f, snowball).Move(snowball, Key.Hold(0.6f), (1.1f, 5, Ground + 0.7f, Ease.In)).Swing(snowball, Key.Hold(0.6f), (1.1f, -540))
        .Sound(1.1f, "Thud").Burst(1.1f, snowball, Effects.Puff, 2).Break(1.1f, owner).Hide(1.15f, owner.Owner)
        .Squash(snowball, Key.Hold(1.1f), (1.2f, 1.2f, 0.8f), (1.4f, 1, 1)).Sound(1.3f, "Toy_Yelp");
}
