/*
 * Builds the whale-washing scene under the given root and wires it to an EraseTextureMinigame. The
 * stage supplies the touch camera and the sponge tool, and the muck is the surface to be rubbed
 * away. The attendant's mood follows the clock and the finger during play. Success first tidies
 * the whale's face and muck, and the win or loss clip then acts on the whale and tub built here.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A harbour. A clockwork whale has come in for a wash, and the attendant waits in a tub by its tail.</summary>
internal static class WhaleTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Water/Whale/harbour");

    [Resource("Minigames/Water/Water_Whale")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new EraseTextureMinigame { TotalGameTime = new(6, 3.7f, 2.9f), PostGameTime = 0.3f, audioPainting = "" });
        var stage = new Stage(game, "Order_Whale", Control.Scribble);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["harbour"]);
        root.Place(Art["cloud"]).Drifting(0.15f);

        var whale = root.Place(Art["whale"]);
        whale.WindUpKey(0.9f, 1.5f).Scaled(1.5f).SetSiblingIndex(0);
        whale["tail"].Swaying(4, 1.6f);
        whale["eye"].Blinking();
        // The minigame casts its first surface to DrawTextureErase, so this one has to be of that
        // type. As a child of the whale it keeps its place on the body.
        var muck = game.Surface<DrawTextureErase>(whale.AddChild("Muck").At(0.55f, 0.2f), 680, 400, Art["scrub"], Art["muck"]);
        muck.pixelBias = 0.03f;

        var tub = root.AddChild("Tub").At(5.1f, -2.45f).Bobbing(0.05f).Swaying(3, 2.4f);
        var attendant = tub.Toy(CharacterType.Bucket, 0, 0.1f, 0.9f).WithoutShadow();
        tub.Place(Art["tub"], 0, 0);
        root.Place(Art["waves"]).Bobbing(0.15f, 3, heading: 0);

        attendant.Watches = stage.Tool(Art["sponge"], Effects.Bubbles with { Rate = 30, Area = new(1, 0.6f), Size = (0.8f, 2) });
        // Time outranks the finger: at a ratio of 0.25 the attendant is alarmed even during a rub,
        // while at 0.5 it is Idle with the finger down and worried without.
        game.EachFrameOfPlay(() => attendant.Mood = game.GetTimeRemainingRatio() < 0.3f ? Mood.Alarm : Finger.Held ? Mood.Idle : Mood.Worry);

        // Hides the whole muck object, so no specks can be left on the smiling whale.
        stage.On(MinigameStates.Success, new Clip(0).Hide(0, muck.Owner, whale["frown"]).Show(0, whale["smile"]).Sound(0, "Sparkle")
            .Burst(0, muck.Owner, Effects.Sparks with { Area = new(4, 1.6f), Burst = 24, Size = (1, 2) }).Act(0, attendant, Mood.Cheer));
        // The spout is fully up at 0.8 s, just before the tub lands on it at 0.85 s.
        stage.Win(Fountain(whale, tub));
        // The tail reaches its lowest swing at 0.62 s; the splash, the quake and the tub's plunge
        // are timed around that moment.
        stage.Lose(Sulk(whale, tub, attendant));
    }

    /// <summary>The clean whale flips the attendant's tub up on to its spout.</summary>
    private static Clip Fountain(SceneObject whale, SceneObject tub) => new Clip(1.8f)
        .Swing(whale["tail"], (0.15f, -25), (0.35f, 20), (0.7f, 0)).Sound(0.15f, "Boing").Burst(0.15f, tub, Effects.Splash)
        .Fly(tub, 0.15f, 0.85f, () => whale["spout"].XY + new Vector2(0, 1.05f), arc: 1).Scale(tub, (0.85f, 0.62f))
        .Show(0.5f, whale["spout"]).Stretch(whale["spout"], (0.5f, 0.3f, 0), (0.8f, 1, 1, Ease.Overshoot)).Sound(0.5f, "Whale_Song")
        .At(0.7f, () => whale["spout"].Stream(Effects.Splash with { Rate = 40, Heading = (10, 170), Speed = (2, 4) }, 0, 0.8f))
        .Burst(0.9f, whale["eye"], Effects.Hearts, 1.5f);

    /// <summary>Still itchy, the whale brings its tail down on the tub.</summary>
    private static Clip Sulk(SceneObject whale, SceneObject tub, Toy attendant) => new Clip(1.8f)
        .Show(0, whale["scowl"]).Sound(0, "Whale_Groan").At(0, () => attendant.Act(Mood.Alarm).Watches = whale["tail"])
        .Swing(whale["tail"], (0.45f, 28), (0.62f, -48, Ease.In), (0.9f, -48), (1.3f, 0))
        .Sound(0.6f, "Splash").Quake(0.6f).Burst(0.6f, tub, Effects.Splash with { Burst = 30 }, 1.6f).Break(0.62f, attendant)
        .Shift(tub, Key.Hold(0.58f), (0.72f, 0, -1.6f, Ease.Out), (1.3f, -0.45f, -0.5f, Ease.Overshoot)).Swing(tub, Key.Hold(0.6f), (1.3f, -18));
}
