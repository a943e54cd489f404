/*
 * Assembles the title screen and the clip that plays on leaving it. Build creates the managers and
 * the canvas first, then the room, the logo, the subtitles and the buttons, which call methods of
 * GameIntroScreen. Furnish returns the toys so that Leaving can make them jump. The "Load" state
 * plays that clip and calls GoToOverworld at its end, so the scene changes behind a dark cover.
 */
using Languages = Drollmark.Game.Foundation.LocManager.Languages;

namespace Drollmark.Game;

/// <summary>The title: the playroom at night, with the toy box open and the logo rising out of it.</summary>
public static class IntroScene
{
    /// <summary>
    /// The leaving clip's length in seconds, and also the moment when the cover is fully dark.
    /// </summary>
    private const float LeavesIn = 0.9f;

    private static Drawing Art => Drawing.Load("scenes/title/playroom");

    [Scene(SceneNames.Intro)]
    private static void Build(SceneObject root)
    {
        Managers.AddTo(root);
        var canvas = root.Interface();
        var title = canvas.Layer("Title");
        var screen = title.Add(new GameIntroScreen { panelAnim = title.Add<Animator>() });
        var room = title.Diorama();
        var toys = Furnish(room);
        Logo.AddTo(room);
        AddSubtitles(title, screen);

        title.TextButton("Title_Play", 0, -193, screen.PlayButtonPressed, Hue.Orange, 320, 100, Icon.Play).Owner.Pulsing(0.025f, 1.2f);
        title.RoundButton(Icon.Shop, -584, 306, screen.BtnShopPressed, Hue.Teal);
        title.RoundButton(Icon.Close, 584, 306, screen.AskToQuit, Hue.Red, 68);
        title.Label(470, -318, 300, 24, 15).Aligned(1).Owner.Add<VersionNumber>();

        screen.panelAnim.State("Idle");
        // Leaving adds its cover to the title when it is called, so calling it after the buttons
        // are made puts the cover over them.
        screen.panelAnim.State("Load", Leaving(title, toys).AtEnd(screen.GoToOverworld));
        screen.popupManager = PopupWindows.AddTo(canvas);
    }

    private static Toy[] Furnish(SceneObject room)
    {
        room.Place(Art["room"]);
        // The sparkles are streamed before the toys and the chest are placed, so they rise from
        // behind them.
        var sparkle = Effects.Smoke with { Pictures = [Effects.Art["star"]], Rate = 4, Heading = (50, 130), Area = new(5.4f, 0.6f) };
        room.Stream(sparkle, 0, -0.4f);
        // The order matters to Leaving, which bursts confetti from the head of the toy at index 2.
        Toy[] inTheBox =
        [
            room.Toy(CharacterType.Kettle, -1.44f, -1.42f, 0.98f).Act(Mood.Cheer),
            room.Toy(CharacterType.Toasty, 1.4f, -1.42f, 0.98f).Act(Mood.Idle, Move.Dance),
            room.Toy(CharacterType.Bolt, 0, -1.3f, 1.06f).Act(Mood.Idle, Move.Wave),
        ];
        foreach (var toy in inTheBox)
            toy.WithoutShadow().Owner.Bobbing(0.06f, 1.6f);
        // Placed after the three toys so that its front hides their lower halves and they seem to
        // stand inside.
        room.Place(Art["chest"]);

        var balancer = room.Toy(CharacterType.Ringer, -4.02f, -1.14f, 0.9f).WithoutShadow().Act(Mood.Worry, Move.Wobble);
        var dancer = room.Toy(CharacterType.Teacup, 3.92f, -1.84f, 0.95f).Act(Mood.Cheer, Move.Dance);
        room.Shadow(5.48f, -2.8f, 0.7f);
        room.Place(Art["top"]).Swaying(9, 0.7f);
        // The ball's shadow is a separate object on the floor and stays there while the ball
        // bounces.
        room.Shadow(-5.6f, -2.84f, 0.7f);
        var ball = room.Place(Art["ball"]).Spinning(70);
        // One bounce a second: the ball slows as it climbs to 0.9 at the half second, then speeds
        // up on its way down.
        ball.Playing(Clip.Loop(1).Shift(ball, (0.5f, 0, 0.9f, Ease.Out), (1, 0, 0, Ease.In)));

        var train = ToyTrain.AddTo(room, -3.4f, -3.46f, CharacterType.Piggy, CharacterType.Bulb).Scaled(0.72f).Drifting(1.5f, edge: 10);
        balancer.Watches = train;
        return [.. inTheBox, balancer, dancer];
    }

    /// <summary>The lettering is the same everywhere; where it is a foreign script, the name is also spelled out beneath it.</summary>
    private static void AddSubtitles(SceneObject title, GameIntroScreen screen)
    {
        // An empty name marks the language that gets the translated tagline in place of a
        // spelled-out name.
        foreach (var (language, name) in new[] { (Languages.English, ""), (Languages.Japanese, "ドロールマーク"), (Languages.Korean, "드롤마크") })
        {
            var group = title.Area($"Logo{language}", 0, 112).Hidden();
            if (name.Length > 0)
                group.Label(0, 0, 520, 50, 38, name).Outlined(Palette.Cream);
            else
                group.Text("Title_Tagline", 0, 0, 760, 44, 30).Outlined(Palette.Cream);
            // The groups are hidden when made; the screen receives each with its language and can
            // show the one that applies.
            screen.gameLogos.Add(new(language, group));
        }
    }

    private static Clip Leaving(SceneObject title, Toy[] toys)
    {
        // Hidden until the clip starts, and then shown at once though still transparent, so it
        // blocks further clicks from the first moment. It begins to darken at 0.55 s.
        var cover = title.Layer("Cover").Add(new Image { Tint = Palette.Ink }).Owner.Hidden();
        cover.Require<Box>().BlocksClicks = true;
        var clip = new Clip(LeavesIn).Show(0, cover).Fade(cover, (0, 0), (0.55f, 0), (LeavesIn, 1))
            .Sound(0, "Title_Whistle").Sound(0.1f, "Toy_Cheer").Burst(0, toys[2].Head, Effects.Confetti);
        foreach (var toy in toys)
        {
            // The jump peaks at 0.3 s and lands at 0.6 s, when the pose returns to standing, so
            // the toys are down again before the screen is dark.
            clip.Act(0, toy, Mood.Cheer, Move.Jump).Act(0.6f, toy, Mood.Cheer)
                .Shift(toy.Owner, (0.3f, 0, 0.8f, Ease.Out), (0.6f, 0, 0, Ease.In));
        }

        return clip;
    }
}
