namespace Drollmark.Game.Minigames;

/// <summary>A snowy schoolyard with a frozen pole in it, and a toy who has never licked one and badly wants to.</summary>
internal static class PoleTemplate
{
    private const float Ground = -2.25f;
    private const float PoleX = 1.6f;
    private const float Scale = 1.6f;

    /// <summary>Where the toy starts, and how far it creeps towards the pole over the whole time.</summary>
    private const float StartX = -1.1f;
    private const float Creep = 1.05f;

    /// <summary>The tongue's drawn length, in world units at the toy's scale.</summary>
    private const float TongueLength = 0.25f * Scale;

    private static Drawing Art => Drawing.Load("minigames/Winter/Pole/schoolyard");

    [Resource("Minigames/Winter/Winter_Pole")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterPole { TotalGameTime = new(4, 5, 6), PostGameTime = 0.05f });
        var stage = new Stage(game, "Order_Pole", Control.HandsOff, TitleCard.TopLeft);
        stage.Backdrop(Art["schoolyard"]);
        root.Stream(Effects.Snow with { Rate = 5, Burst = 8 });
        root.Place(Art["snowman"]).Ordered(1).Swaying(1.5f, 3);
        var sled = root.Place(Art["sled"]).Ordered(1);
        root.Place(Art["sign"]).Ordered(2).Swaying(3, 2.4f);
        var pole = root.Place(Art["pole"]).Ordered(3);
        pole["glint"].Pulsing(0.35f, 0.7f).Spinning(40);

        var kid = root.Toy(CharacterType.Teacup, StartX, Ground, Scale).Act(Mood.Idle);
        kid.Owner.Ordered(5);
        var tongue = kid.Face.Place(Art["tongue"], 0.06f, -0.2f).Hidden();
        kid.Watches = pole["glint"];

        // Nearer and nearer, the tongue further out, as the time goes.
        game.EachFrameOfPlay(() =>
        {
            var share = Maths.Clamp01(game.TimeSinceGameStarted / game.GetGameTime());
            kid.Owner.LocalXY = new Vector2(StartX + (Creep * share), Ground);
            kid.Mood = share < 0.5f ? Mood.Idle : Mood.Strain;
            tongue.SetActive(share > 0.15f);
            tongue.LocalScale = new Vector3(0.8f + (0.7f * share), 1, 1);
        });
        stage.On(MinigameStates.InPlay, () => Audio.Play("Pole_Glint"));
        stage.On(MinigameStates.Fail, () => kid.Act(Mood.Alarm).Owner.Bump(0.2f));
        stage.On(MinigameStates.Success, () => kid.Act(Mood.Cheer).Owner.Bump(0.15f));

        var relay = kid.Owner.Add<AnimEventRelay>();
        var animator = kid.Owner.Add<Animator>();
        animator.State("Tempted");
        animator.State("Success", SledsOff(kid, tongue, sled).AtEnd(relay.OnOutroFinished)).On("Success");
        animator.State("Failed", Stuck(kid, tongue, pole).AtEnd(relay.OnOutroFinished)).On("Failed");
        game.characterAnim = animator;
    }

    /// <summary>Tongue in, a shrug of relief, and off down the yard on the sled.</summary>
    private static Clip SledsOff(Toy kid, SceneObject tongue, SceneObject sled)
    {
        var seat = sled.XY + new Vector2(-0.2f, 0.1f);
        return new Clip(1.9f).Hide(0, tongue).Act(0, kid, Mood.Cheer, Move.Run).Sound(0, "Toy_Cheer")
            .Move(kid.Owner, (0.7f, seat.X, Ground + 0.3f, Ease.Out)).Act(0.7f, kid, Mood.Cheer, Move.Sit).Sound(0.7f, "Pole_Sled")
            .At(0.7f, () => kid.Shadow.SetActive(false))
            .Move(kid.Owner, Key.Hold(0.8f), (1.9f, seat.X + 4, Ground + 0.3f - 1, Ease.In))
            .Move(sled, Key.Hold(0.8f), (1.9f, sled.XY.X + 4, sled.XY.Y - 1, Ease.In))
            .Burst(0.9f, sled, Effects.Puff);
    }

    /// <summary>One lick, and the tongue is frozen to the pole: it stretches as the toy pulls, until the head gives instead.</summary>
    private static Clip Stuck(Toy kid, SceneObject tongue, SceneObject pole)
    {
        var reach = PoleX - 0.7f;
        var tip = pole.XY + new Vector2(-0.14f, 0);
        return new Clip(1.9f).Show(0, tongue).Act(0, kid, Mood.Strain, Move.Reach)
            .Move(kid.Owner, (0.2f, reach, Ground, Ease.In), (0.35f, reach, Ground), (1.1f, reach - 1.3f, Ground, Ease.Out))
            .Sound(0.2f, "Pole_Stick").Burst(0.2f, pole["frost"], Effects.Sparks with { Pictures = [Art["ice"]] })
            .Act(0.3f, kid, Mood.Alarm, Move.Pull).Sound(0.35f, "Pole_Stretch")
            .During(0.2f, 1.2f, _ => tongue.LocalScale = new Vector3(Math.Max(tip.X - tongue.Position.X, 0.05f) / TongueLength, 1, 1))
            .Break(1.2f, kid).Quake(1.2f).Hide(1.25f, tongue).Burst(1.25f, pole["frost"], Effects.Stars);
    }
}
