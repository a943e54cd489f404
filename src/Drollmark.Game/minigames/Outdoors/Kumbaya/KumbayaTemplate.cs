namespace Drollmark.Game.Minigames;

/// <summary>
/// A clearing in the woods at night, and a song round the campfire. The guitarist, the singer and the bongo player each come in as their
/// ring closes. A ring missed sounds sour and makes the others wince, but the song goes on to its end.
/// </summary>
internal static class KumbayaTemplate
{
    private static readonly (CharacterType Who, float X, float Y, string? Instrument)[] Campers =
        [(CharacterType.Lantern, -3.7f, -2.45f, "guitar"), (CharacterType.Candle, 0, -1.35f, null), (CharacterType.Jam, 3.7f, -2.45f, "bongo")];

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Kumbaya/campfire");

    private static ParticleStyle Notes => Effects.Hearts with { Pictures = [Art["note"]], Burst = 3 };

    private static ParticleStyle SourNotes => Effects.Hearts with { Pictures = [Art["sourNote"]], Burst = 3 };

    [Resource("Minigames/Outdoors/Outdoors_Kumbaya")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameOutdoorsKumbaya
        {
            TotalGameTime = new(10.5f, 10.5f),
            totalIndicatorTime = new(1.2f, 0.9f, 0.75f),
            clickableTime = new(0.3f, 0.22f, 0.2f),
            PostGameTime = 0.3f,
            audioGameStart = "Kumbaya_Crackle",
        });
        var stage = new Stage(game, "Order_Kumbaya", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["clearing"]);

        List<Toy> campers = [];
        foreach (var (who, x, y, instrument) in Campers)
        {
            root.Place(Art["log"], x, y + 0.05f).Scaled(0.9f);
            var spot = root.AddChild("Camper").At(x, y);
            var camper = spot.Toy(who, 0, 0, 1.05f).Act(Mood.Idle, Move.Sit);
            if (instrument is not null)
                camper.RightArm.Slot.Place(Art[instrument], 0, 0).Scaled(0.8f);
            campers.Add(camper);
            game.indicators.Add(stage.Ring(new Vector2(x, y + 0.95f), 0.8f, 1.9f));
            game.bunyipAnimators.Add(Camper(spot, camper));
        }

        var fire = root.Place(Art["fire"], 0, -2.75f).Ordered(40);
        fire["flames"].Pulsing(0.08f, 0.5f);
        fire.Stream(Effects.Smoke with { Rate = 3 }, 0, 1.1f);
        for (var i = 0; i < campers.Count; i++)
            campers[i].Watches = campers[(i + 1) % campers.Count].Head;

        stage.On(MinigameStates.Success, () => campers.ForEach(camper => camper.Act(Mood.Cheer, Move.Sit)));
        stage.Win(new Clip(1.8f).Sound(0, "Kumbaya_Strum").At(0, () => campers.ForEach(camper => camper.Act(Mood.Cheer, Move.Wave)))
            .At(0.1f, () => campers.ForEach(camper => camper.Hat.Burst(Notes))).Burst(0.3f, fire, Effects.Sparks, 1.5f)
            .Sound(0.9f, "Kumbaya_Owl").At(1, () => campers.ForEach(camper => camper.Hat.Burst(Notes))));
    }

    /// <summary>Leans in while its ring closes, plays when it is tapped, and winces on a miss, ready for the next.</summary>
    private static Animator Camper(SceneObject spot, Toy camper)
    {
        var animator = spot.Add<Animator>();
        animator.State("Idle", new Clip(0).Act(0, camper, Mood.Idle, Move.Sit)).When("TapStart", true, "Ready");
        animator.State("Ready", new Clip(0).Act(0, camper, Mood.Strain, Move.Sit)).When("Tap", "Play").When("TapStart", false, "Sour");
        animator.State("Play", new Clip(0.45f).Sound(0, "Kumbaya_Strum").Act(0, camper, Mood.Cheer, Move.Wave).Burst(0, camper.Hat, Notes)
            .Shift(spot, (0, 0, 0), (0.2f, 0, 0.2f, Ease.Out), (0.4f, 0, 0, Ease.In))).Then("Idle");
        animator.State("Sour", new Clip(0.6f).Act(0, camper, Mood.Worry, Move.Wobble).Burst(0, camper.Hat, SourNotes)).Then("Idle");

        // A sour note makes the camper shake their head at themselves.
        animator.OnBool("Fail", sour => camper.Head.Shake(sour ? 0.1f : 0));
        return animator;
    }
}
