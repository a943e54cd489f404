/*
 * Builds the panel that announces a faster pace, with two short skits. Skit makes a hidden layer,
 * lets WindUp or Express set the stage and return a clip, then adds the word, the jingle and the
 * closing signal to that same clip. AddTo builds both skits once and lists them in the
 * FasterScreen for each language.
 */
namespace Drollmark.Game;

/// <summary>The speed-up screen's two skits. Their only word comes from the tables, so every language shares them.</summary>
internal static class SpeedUpScreen
{
    /// <summary>
    /// Both skits and the word that crosses them are timed by this length, so their exits end
    /// together.
    /// </summary>
    private const float Length = 1.7f;

    private static Drawing Art => Drawing.Load("scenes/run/faster");

    public static FasterScreen AddTo(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.Faster);
        panel.addToNavigationHistory = false;
        SceneObject[] skits = [Skit(panel.Owner, "WindUp", WindUp), Skit(panel.Owner, "Express", Express)];
        var screen = panel.Owner.Add<FasterScreen>();
        // Each entry gets the same array, so the languages share the two scenes and no copies are
        // made. Count only ends the loop and gets no entry.
        for (var language = LocManager.Languages.English; language < LocManager.Languages.Count; language++)
            screen.fasterScreens.Add(new(language, skits));
        return screen;
    }

    private static SceneObject Skit(SceneObject panel, string name, Func<SceneObject, Clip> stage)
    {
        var skit = panel.Layer(name).Hidden();
        var clip = stage(skit.Diorama());
        var word = skit.Text("Faster", 0, 0, 1060, 210, 164).Outlined(Palette.Cream).Owner;
        // Move changes the clip in place, which is why its result can be dropped and the clip
        // played below. The word arrives by 0.35, drifts from 0 to 30 until 1.45 and leaves by
        // 1.7. The relay's OnFasterFinished is called at the end.
        clip.Move(word, (0, -1200, 205), (0.35f, 0, 205, Ease.Overshoot), (Length - 0.25f, 30, 205), (Length, 1300, 205, Ease.In))
            .Sound(0, "Faster_Jingle")
            .AtEnd(skit.Add<AnimEventRelay>().OnFasterFinished);
        return skit.Playing(clip);
    }

    /// <summary>A toy is wound up until its gauge is in the red, and shoots off.</summary>
    private static Clip WindUp(SceneObject view)
    {
        view.Place(Art["workshop"]);
        var gauge = view.Place(Art["gauge"]);
        var runner = view.AddChild("Runner");
        var key = runner.Place(RunProps.Art["key"], -0.5f, 1.1f).Turned(90).Winding(3);
        var toy = runner.Toy(CharacterType.Ringer, 0, 0, 1.75f);
        var rush = view.Stream(Effects.SpeedLines).Owner;
        // The speed lines are hidden at 0 because the stream is built visible. Everything turns at
        // 0.75: the needle reaches its end, the lines appear, the toy starts to run and sparks
        // fly. The runner has crept back from -1.8 to -2.3 by then, and from 1.1 it shoots off to
        // 9.
        return new Clip(Length).Hide(0, rush).Act(0, toy, Mood.Strain).Sound(0.05f, "Ratchet").Sound(0.38f, "Ratchet")
            .Turn(gauge["needle"], (0, 70), (0.75f, -72, Ease.Overshoot))
            .Show(0.75f, rush).Act(0.75f, toy, Mood.Alarm, Move.Run)
            .Burst(0.75f, key, Effects.Sparks, 2).Burst(0.75f, runner, Effects.Puff, 2)
            .Value(() => toy.Pace, pace => toy.Pace = pace, (0, 1), (1, 2.4f))
            .Move(runner, (0, -1.8f, -2.7f), (0.75f, -2.3f, -2.7f), (1.1f, -2, -2.7f), (Length, 9, -2.7f, Ease.In)).Sound(1.25f, "Whoosh");
    }

    /// <summary>The train gathers speed, with the hills flying by.</summary>
    private static Clip Express(SceneObject view)
    {
        view.Place(Art["dusk"]);
        var hills = view.AddChild("Hills").At(0, -2.58f)
            .Add(new TiledSprite { Picture = Art["hills"], Period = new Vector2(1279, 0), Size = new Vector2(13, 5) });
        view.Stream(Effects.SpeedLines);
        var train = ToyTrain.AddTo(view, 0, 0, CharacterType.Whisk, CharacterType.Plunger).Scaled(2);
        // The train overshoots to 2.4, falls back to 1.8 by 1.1 and then races out to 13. The
        // hills are moved through their Offset, so the tiles slide while the sprite stays in
        // place.
        return new Clip(Length).Sound(0.2f, "Title_Whistle").Sound(1.25f, "Whoosh")
            .During(0, Length, t => hills.Offset = new Vector2(2.5f * t, 0), Ease.In)
            .Move(train, (0, -2, -2.6f), (0.5f, 2.4f, -2.6f, Ease.Out), (1.1f, 1.8f, -2.6f), (Length, 13, -2.6f, Ease.In));
    }
}
