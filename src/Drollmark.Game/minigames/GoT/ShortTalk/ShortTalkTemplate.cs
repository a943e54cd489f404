/*
 * Builds the scene for a ring-timing game and gives the game the parts it drives: a camera, a ring
 * and an animator. A hit comes back to the scene as the "Talk" trigger, which MinigameGoTShortTalk
 * sets on gameAnim, so that name must stay the same in both. The king's reactions and the two
 * outros hang on the game's state instead, through the stage.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A throne hall, and a very small herald with a very long message for a very tall king. Each line must be spoken as its ring closes, or
/// the king loses patience and the herald is shown the door.
/// </summary>
internal static class ShortTalkTemplate
{
    private const float Feet = -2.3f;

    private static readonly Vector2 Herald = new(-1.6f, Feet);

    private static Drawing Art => Drawing.Load("minigames/GoT/ShortTalk/hall");

    [Resource("Minigames/GoT/GoT_ShortTalk")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameGoTShortTalk
        {
            ringDelay = new(0.8f, 0.55f, 0.4f),
            ringTime = new(1.2f, 0.85f, 0.65f),
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_ShortTalk", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["hall"]);
        root.Place(Art["throne"], 2.4f, Feet + 0.1f);
        var king = root.Toy(CharacterType.Pot, 2.4f, Feet, 1.6f).Act(Mood.Idle);
        king.Hat.Place(Art["crown"], 0, 0.1f).Scaled(0.9f);
        foreach (var x in new[] { -5.2f, 5.3f })
            root.Toy(CharacterType.Iron, x, -1.2f, 0.7f).Act(Mood.Idle).Owner.Ordered(-5);

        // An empty parent at the herald's feet, with the toy at its origin. The losing clip flies
        // and spins this parent, so the herald's own moods and moves can play at the same time.
        var heraldSpot = root.AddChild("Herald").At(Herald);
        var herald = heraldSpot.Toy(CharacterType.Thimble, 0, 0, 0.8f).Act(Mood.Worry);
        herald.LeftArm.Slot.Place(Art["scroll"], 0, 0).Scaled(0.6f);
        herald.Watches = king.Head;
        king.Watches = herald.Head;
        var bubble = root.Place(Art["bubble"], -0.1f, 0.2f).Hidden();
        var zzz = king.Head.Place(Art["zzz"], 0.9f, 0.6f).Bobbing(0.1f, 1.2f).Hidden();

        // Centred 0.8 above the herald's feet, at (-1.6, -1.5), so the ring closes around him.
        game.indicator = stage.Ring(Herald + new Vector2(0, 0.8f), 0.85f, 2.2f);
        game.gameAnim = heraldSpot.Add<Animator>();
        game.gameAnim.State("Listening");
        game.gameAnim.State("Talking", new Clip(0.5f).Sound(0, "ShortTalk_Word").Show(0, bubble).Bump(0, bubble, 0.3f)
            .Act(0, herald, Mood.Cheer, Move.Wave).Bump(0.1f, king.Head).Hide(0.45f, bubble).Act(0.5f, herald, Mood.Worry))
            .Then("Listening").On("Talk");

        // The king nods off while the herald is lost for words.
        stage.UntilResult(() => zzz.SetActive(!game.indicator.IsCountingDown && game.state == MinigameStates.InPlay));
        // The toggle above stops at the result, so a zzz that was showing has to be hidden here,
        // and by the fail clip on the other branch.
        stage.HideOn(MinigameStates.Success, zzz);
        stage.On(MinigameStates.Success, () => king.Act(Mood.Cheer));
        stage.On(MinigameStates.Fail, new Clip(0.5f).Sound(0, "ShortTalk_Harrumph").Act(0, king, Mood.Alarm).Act(0, herald, Mood.Alarm)
            .Hide(0, zzz).Quake(0.1f, 0.08f).Bump(0, king.Head, 0.4f));
        stage.Win(new Clip(1.6f).Sound(0, "ShortTalk_Fanfare").Act(0, king, Mood.Cheer, Move.Wave).Act(0, herald, Mood.Cheer, Move.Jump)
            .Burst(0.2f, king.Hat, Effects.Confetti).Burst(0.6f, herald.Head, Effects.Stars));
        // The kick sounds at 0.3, just as the fall, flight and spin begin, and the thud comes at
        // 1.1 as the flight ends. Move these times together.
        stage.Lose(new Clip(1.5f).Act(0, king, Mood.Alarm, Move.Reach).Sound(0.3f, "ShortTalk_Kick").Act(0.3f, herald, Mood.Alarm, Move.Fall)
            .Fly(heraldSpot, 0.3f, 1.1f, () => new Vector2(-7.5f, Feet + 0.5f), arc: 2).Turn(heraldSpot, (0.3f, 0), (1.1f, 400, Ease.Linear))
            .Sound(1.1f, "Thud"));
    }
}
