namespace Drollmark.Game.Minigames;

/// <summary>
/// The lists below a castle, with the crowd in the stands. The lance bobs with the marker; thrust while it is in the green, and the
/// charge that follows unseats the rival. Thrust out of it, and the rival unseats the player instead.
/// </summary>
internal static class JoustingTemplate
{
    private const float Near = -2.65f;
    private const float Far = -1.45f;

    /// <summary>The turn of the lance in the hand at which it points level at the rival.</summary>
    private const float Level = 12;

    private static Drawing Art => Drawing.Load("minigames/Medieval/Jousting/lists");

    [Resource("Minigames/Medieval/Medieval_Jousting")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameMedievalJousting
        {
            barTime = new(1.1f, 0.8f, 0.6f),
            innerBarTime = new(0.3f, 0.24f, 0.2f),
            numBarCounts = new(2.5f, 2.5f),
            interactType = GestureTypes.Tap,
            audioGameStart = "Joust_Hooves",
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_Jousting", Control.Click);
        stage.Backdrop(Art["lists"]);
        stage.TimingBar(game);

        var (rival, rivalRider) = Knight(root, CharacterType.Iron, 4.3f, Far, 0.85f, mirrored: true);
        root.Place(Art["tilt"], 0, Far + 0.25f).Ordered(10);
        var (player, rider) = Knight(root, CharacterType.Plunger, -4.3f, Near, 1.05f, mirrored: false);
        var lance = rider.RightArm.Slot["lance"];
        rider.Watches = rivalRider.Head;
        rivalRider.Watches = rider.Head;

        // The lance bobs with the marker, and is level while it is in the green.
        stage.UntilResult(() => lance.LocalAngle = Level + ((game.progressBar.Value - 0.5f) * 50));
        stage.On(MinigameStates.Success, new Clip(0.3f).Turn(lance, (0.15f, Level, Ease.Out)).Act(0, rider, Mood.Cheer).Act(0, rivalRider, Mood.Worry));
        stage.On(MinigameStates.Fail, new Clip(0.3f).Turn(lance, (0.3f, Level - 35, Ease.In)).Act(0, rider, Mood.Alarm).Act(0, rivalRider, Mood.Strain));

        var relay = root.Add<AnimEventRelay>();
        game.minigameAnimator = root.AddChild("Joust").Add<Animator>();
        game.minigameAnimator.State("Waiting").When("Success", true, "Unseat").When("Fail", true, "Unseated");
        game.minigameAnimator.State("Unseat", Charge(player, rival)
            .Fly(rivalRider.Owner, 0.55f, 1.2f, () => new Vector2(5.6f, Far + 0.2f), arc: 2.5f).Turn(rivalRider.Owner, (0.55f, 0), (1.2f, 300, Ease.Linear))
            .Act(0.55f, rivalRider, Mood.Alarm, Move.Fall).Act(0.6f, rider, Mood.Cheer, Move.Wave).Burst(0.6f, rider.Hat, Effects.Confetti)
            .Sound(0.9f, "Joust_Cheer").AtEnd(relay.OnOutroFinished));
        game.minigameAnimator.State("Unseated", Charge(player, rival)
            .Fly(rider.Owner, 0.55f, 1.2f, () => new Vector2(-5.4f, Near + 0.3f), arc: 2.5f).Turn(rider.Owner, (0.55f, 0), (1.2f, 300, Ease.Linear))
            .Act(0.55f, rider, Mood.Broken, Move.Fall).Act(0.6f, rivalRider, Mood.Cheer, Move.Wave).Sound(1.2f, "Thud")
            .AtEnd(relay.OnOutroFinished));
    }

    /// <summary>Both ride at each other and meet at the middle, where the lances clash. The loser leaves the saddle, and the horse runs on.</summary>
    private static Clip Charge(SceneObject player, SceneObject rival) => new Clip(1.6f).Sound(0, "Joust_Trumpet")
        .Move(player, (0.5f, -1.1f, Near, Ease.In)).Move(rival, (0.5f, 1.1f, Far, Ease.In))
        .Sound(0.5f, "Joust_Clash").Quake(0.5f).Burst(0.5f, player, Effects.Sparks, 1.5f).Sound(0.6f, "Joust_Tumble");

    private static (SceneObject Knight, Toy Rider) Knight(SceneObject root, CharacterType who, float x, float y, float scale, bool mirrored)
    {
        var knight = root.AddChild("Knight").At(x, y);
        knight.Shadow(0, 0, 1.3f * scale);
        var gallop = knight.AddChild("Gallop").Bobbing(0.1f, 0.3f);
        var rider = gallop.Toy(who, 0, 0, scale).WithoutShadow().Act(Mood.Strain, Move.Run);
        gallop.Place(Art["horse"], 0.55f * scale, 0.15f * scale).Scaled(scale);
        rider.Hat.Place(Art["plume"], 0, 0.1f).Scaled(scale);
        rider.RightArm.Slot.Place(Art["lance"], 0, 0).Scaled(0.9f).Name = "lance";
        if (mirrored)
            knight.Mirrored();
        return (knight, rider);
    }
}
