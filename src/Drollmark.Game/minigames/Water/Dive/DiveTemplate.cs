using DiveStates = MZ.Minigame.MinigameWaterDive.DiveStates;

namespace Drollmark.Game.Minigames;

/// <summary>A seaside lido. A toy stands at the end of the high board, and the pool is a long way off across the deck.</summary>
internal static class DiveTemplate
{
    private const float DeckY = -1.7f;
    private const float HingeX = -5.5f;
    private const float BoardY = 0.9f;
    private const float TipX = -3.95f;
    private const float PoolX = 1;
    private const float PoolY = -1.85f;

    /// <summary>The diving figures turn about their middle, this far above their feet.</summary>
    private const float Middle = 0.55f;

    private static Drawing Art => Drawing.Load("minigames/Water/Dive/lido");

    [Resource("Minigames/Water/Water_Dive")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWaterDive
        {
            TotalGameTime = new(6, 5, 4.5f),
            lineSegmentDist = 0.26f,
            maxLineSegments = 40,
            diveVerticalTrajectory = new Curve((0, 0), (0.3f, 0.2f, Ease.Out), (1, -1, Ease.In)),
            diveRotationCurve = new Curve((0, 0), (0.3f, 0.15f), (1, 1, Ease.Smooth)),

            // A person lets go within about a twentieth of a second of the moment meant: at full reach the pool gives twice that.
            successPosAccuracy = 0.9f,
            PostGameTime = 0.35f,
            audioGameStart = "Dive_Gulls",
        });
        var stage = new Stage(game, "Order_Dive", Control.Hold);
        stage.Backdrop(Art["lido"]);
        root.Place(Art["sign"], -1.9f, -0.95f);
        root.Place(Art["flag"], 3.3f, DeckY)["cloth"].Swaying(6, 1.3f);
        root.Place(Art["ring"], -2.75f, -0.95f).Scaled(0.8f);
        root.Place(Art["chair"], 5, DeckY).Shadow(0, 0, 1.4f);
        var lifeguard = root.Toy(CharacterType.Whisk, 5.05f, DeckY + 1.75f, 0.85f).WithoutShadow().Act(Mood.Idle, Move.Sit);
        var board = root.Place(Art["board"], HingeX, BoardY - 0.08f).Ordered(4);

        game.poolPivot = root.Place(Art["pool"], PoolX, PoolY).Ordered(2);
        game.poolAnim = AddSplash(game.poolPivot);
        var swimmer = game.poolPivot.Toy(CharacterType.Kettle, 0, -1.3f, 0.9f).WithoutShadow().Act(Mood.Cheer, Move.Swim);
        swimmer.Owner.Hidden();
        game.poolPivot.Place(Art["water"]).Ordered(3);

        var diver = root.Toy(CharacterType.Kettle, TipX - 0.2f, BoardY, 0.9f).WithoutShadow().Act(Mood.Idle);
        diver.Owner.Ordered(6);
        game.characterPreDive = AddTakeOff(game, diver, board);

        game.characterDivingPivot = root.AddChild("Diving").At(TipX - 0.2f, BoardY + Middle).Ordered(7);
        game.characterDivingPivot.Toy(CharacterType.Kettle, 0, -Middle, 0.9f).WithoutShadow().Act(Mood.Cheer, Move.Jump);
        game.characterFailPivot = root.AddChild("Missed").Ordered(7);
        var missed = game.characterFailPivot.Toy(CharacterType.Kettle, 0, -Middle, 0.9f).Act(Mood.Alarm, Move.Fall);

        game.lineSegmentParent = root.AddChild("Preview").Ordered(8);
        game.lineSegmentPrefab = parent => parent.Place(Art["dot"]);
        lifeguard.Watches = diver.Owner;
        stage.On(MinigameStates.InPlay, () => lifeguard.Act(Mood.Worry, Move.Sit));
        root.EachFrame(() => lifeguard.Watches = game.diveState == DiveStates.Diving ? game.characterDivingPivot : lifeguard.Watches);

        // The time can run out before he has come down: he loses his footing, on the board or in the air, and falls.
        stage.HideOn(MinigameStates.Fail, game.lineSegmentParent);
        stage.On(MinigameStates.Fail, () =>
        {
            if (game.diveState == DiveStates.Fail)
                return;
            var falling = game.diveState == DiveStates.Diving ? game.characterDivingPivot : diver.Owner;
            game.characterFailPivot.Position = game.diveState == DiveStates.Diving ? falling.Position : falling.Position + new Vector3(0, Middle, 0);
            falling.SetActive(false);
            game.characterFailPivot.SetActive(true);
        });

        stage.Win(Surfacing(swimmer, lifeguard));
        stage.Lose(Flop(game.characterFailPivot, missed, lifeguard));
    }

    /// <summary>The diver crouches while the finger is down, the board bending under him, and springs off when it lets go.</summary>
    private static Animator AddTakeOff(MinigameWaterDive game, Toy diver, SceneObject board)
    {
        var animator = diver.Owner.Parent!.AddChild("TakeOff").Add<Animator>();
        animator.State("Stand", new Clip(0));
        animator.State("Hold", Clip.Loop(0.6f).Squash(diver.Owner, (0, 1.06f, 0.9f), (0.3f, 1.1f, 0.82f), (0.6f, 1.06f, 0.9f))
            .Turn(board, (0, -4), (0.3f, -5.5f), (0.6f, -4)).Act(0, diver, Mood.Strain, Move.Crouch).Sound(0, "Dive_Crouch"))
            .On("Hold");
        animator.State("Release", new Clip(0.3f).Turn(board, (0.08f, 5, Ease.Out), (0.3f, 0, Ease.Smooth))
            .Squash(diver.Owner, (0.1f, 0.9f, 1.15f), (0.3f, 1, 1)).Shift(diver.Owner, (0.15f, 0, 0.25f, Ease.Out), (0.3f, 0.1f, 0.1f))
            .Act(0, diver, Mood.Cheer, Move.Jump).Sound(0, "Dive_Spring")
            .AtEnd(() =>
            {
                game.OnCharLeftBoard();
                if (game.diveState == DiveStates.Diving)
                {
                    diver.Owner.SetActive(false);
                    Audio.Play("Dive_Whoosh");
                }
            })).On("Release");
        return animator;
    }

    private static Animator AddSplash(SceneObject pool)
    {
        var ripple = pool["ripple"];
        var animator = pool.AddChild("Splash").Add<Animator>();
        animator.State("Calm", new Clip(0));
        animator.State("Success", new Clip(0.8f).Sound(0, "Dive_Splash").Burst(0, pool, Effects.Splash, 2.2f).Quake(0, 0.06f)
            .Show(0, ripple).Stretch(ripple, (0, 0.3f, 1), (0.8f, 1.3f, 1.2f, Ease.Out)).Hide(0.8f, ripple)).On("Success");
        return animator;
    }

    /// <summary>Up he comes in the middle of the pool, waving, to the lifeguard's applause.</summary>
    private static Clip Surfacing(Toy swimmer, Toy lifeguard) => new Clip(1.7f)
        .Show(0, swimmer.Owner).Shift(swimmer.Owner, (0, 0, -0.4f), (0.45f, 0, 0.75f, Ease.Overshoot))
        .Burst(0.3f, swimmer.Owner, Effects.Bubbles).Act(0.5f, swimmer, Mood.Cheer, Move.Wave).Sound(0.5f, "Toy_Cheer")
        .Act(0.4f, lifeguard, Mood.Cheer, Move.Wave).Sound(0.6f, "Applause").Burst(0.7f, swimmer.Head, Effects.Stars);

    /// <summary>He comes down on the tiles, bounces once, and falls to bits; the lifeguard blows the whistle.</summary>
    private static Clip Flop(SceneObject pivot, Toy missed, Toy lifeguard) => new Clip(1.8f)
        .Fly(pivot, 0, 0.45f, () => new Vector2(pivot.XY.X + 0.35f, DeckY + Middle), arc: 0.5f, ease: Ease.In)
        .Turn(pivot, (0.45f, -20, Ease.In))
        .Sound(0.45f, "Thud").Burst(0.45f, pivot, Effects.Dust).Quake(0.45f)
        .Act(0.5f, missed, Mood.Alarm, Move.FallApart).Sound(0.55f, "Toy_FallApart")
        .Act(0.6f, lifeguard, Mood.Alarm, Move.Wave).Sound(0.7f, "Dive_Whistle");
}
