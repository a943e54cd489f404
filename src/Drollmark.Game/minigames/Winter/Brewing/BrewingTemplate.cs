/*
 * Builds the cocoa scene and connects its drawings to MinigameGoTBrewing. Taps here only give
 * puffs, sparks and sound, while two animator floats show how the game stands. "Progress" drives
 * fire, needle, froth and steam, and "DangerLevel", which the rules write as 1 - progress, drives
 * the ice and the brewer's mood. The win and lose clips are put together during the build, so
 * their props are placed then and stay hidden until their cue.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A camp under the northern lights. A teacup pumps the bellows under a pot of cocoa, and thaws as the fire grows.</summary>
internal static class BrewingTemplate
{
    /// <summary>
    /// Sixteen points make fifteen segments. Pour divides by JetPoints - 1, so there must be at
    /// least two.
    /// </summary>
    private const int JetPoints = 16;

    private static readonly Colour Cocoa = Colour.Hex(0xa8704e);

    private static Drawing Art => Drawing.Load("minigames/Winter/Brewing/camp");

    [Resource("Minigames/Winter/Winter_Brewing")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameGoTBrewing
        {
            barGainPerTap = 0.09f,
            friction = new(0.04f, 0.2f, 0.3f),
            TotalGameTime = new(6.5f, 5.4f, 5),
            PostGameTime = 0.1f,
            audioGameStart = "Brewing_Crackle",
            progressAudio1 = "Brewing_Shiver",
            progressAudio2 = "Brewing_Simmer",
            progressAudio3 = "Brewing_Whistle",
        });
        var stage = new Stage(game, "Order_Brewing", Control.Mash);
        game.tapProgressBar = stage.Gauge(Art["mug"], Palette.Red);
        stage.Backdrop(Art["camp"]);
        var drift = root.Place(Art["drift"]).Ordered(8);
        var hearth = root.Place(Art["hearth"]);
        var (fire, pot) = (hearth["fire"], hearth["pot"].Swaying(1.5f));
        fire["flame"].Pulsing(0.07f, 0.35f).Swaying(3, 0.5f);
        // Created stopped; Simmer starts it once the pot is hot enough.
        var steam = pot.Stream(Effects.Steam, 0, -0.7f, playing: false);
        var bellows = root.Place(Art["bellows"]);

        var brewer = root.Toy(CharacterType.Teacup, -2.7f, -2.66f, 1.3f).Act(Mood.Worry);
        brewer.Body.Place(Art["scarf"], 0, 0);
        (brewer.RightArm.Grips, brewer.Watches) = (bellows["bag/handle"], pot["needle"]);
        var ice = root.Place(Art["ice"]).Scaled(1.3f);
        root.Stream(Effects.Snow).Owner.Ordered(10);

        var pump = bellows.Add<Animator>();
        pump.State("Open");
        pump.State("Blow", new Clip(0.22f).Stretch(bellows["bag"], (0.05f, 1, 0.3f, Ease.Out), (0.22f, 1, 1))).On("Blow");
        var embers = Effects.Sparks with { Burst = 5, Heading = (20, 160) };
        stage.OnTap(() =>
        {
            pump.SetTrigger("Blow");
            fire.Bump(-0.25f);
            fire.Burst(embers);
            Tapping.PlayRising("Brewing_Puff", game.tapProgressBar.Value);
        });

        game.charAnim = hearth.Add<Animator>().OnFloat("Progress", heat => Simmer(steam, heat));
        // The clip is one second long and takes its time from "Progress", so a progress of 0 to 1
        // picks a pose directly. At 0.5 the fire's scale is 0.925 and the needle stands at 0.
        game.charAnim.State("Heating", new Clip(1).Scale(fire, (0, 0.4f), (1, 1.45f, Ease.Linear))
            .Turn(pot["needle"], (0, 80), (1, -80, Ease.Linear)).Stretch(pot["froth"], (0, 0.9f, 0.2f), (1, 1.1f, 1.3f)))
            .TimeFrom("Progress");
        // Danger is 1 - progress, so worry gives way to strain once progress reaches about 0.3.
        game.gameCharacterAnimator = brewer.Owner.Add<Animator>()
            .OnFloat("DangerLevel", danger => brewer.Mood = danger > 0.7f ? Mood.Worry : Mood.Strain);
        // Read backwards as the player does well: danger 1 gives ice at 1.3 by 1.3, danger 0.5
        // gives 1.2 by 0.675, and danger 0 leaves a sliver 0.05 high.
        game.gameCharacterAnimator.State("Freezing", new Clip(1)
            .Stretch(ice, (0, 1.1f, 0.05f), (1, 1.3f, 1.3f, Ease.Linear))).TimeFrom("DangerLevel");
        // The rules write this float only from UpdateGamePlay, so the fully iced pose has to be
        // set here for the time before play.
        game.gameCharacterAnimator.SetFloat("DangerLevel", 1);

        stage.Win(Refill(brewer, pot).Hide(0, ice));
        // The ice goes at 0.7, the moment Snowfall calls buried, when the brewer inside it is
        // hidden too. Change the two together.
        stage.Lose(Snowfall(brewer, drift).Scale(fire, (0.3f, 0)).Burst(0.2f, fire, Effects.Smoke).At(0, steam.Stop).Hide(0.7f, ice));
    }

    /// <summary>
    /// Runs from the "Progress" callback. Below 0.4 the steam stops, even if the pot had been
    /// hotter; above it, the IsEmitting test keeps Play from being called again on steam already
    /// flowing.
    /// </summary>
    private static void Simmer(ParticleSystem steam, float heat)
    {
        if (heat < 0.4f)
            steam.Stop();
        else if (!steam.IsEmitting)
            steam.Play();
    }

    /// <summary>The pot boils over in one neat arc, straight into the teacup, with cream on top.</summary>
    private static Clip Refill(Toy brewer, SceneObject pot)
    {
        var topping = brewer.Hat.Place(Art["topping"], 0, 0).Hidden();
        var sweets = Effects.Cogs with { Pictures = [Art["mallow"], Art["mallow-pink"]], Burst = 12 };
        var jet = pot.AddChild("Jet").Add(new LineRenderer { Colour = Cocoa, Outline = Palette.Ink, Width = 0.26f });
        // Pour writes the points by index, so the list must already hold JetPoints entries.
        jet.Points.AddRange(new Vector3[JetPoints]);
        return new Clip(1.8f).Show(0, jet.Owner.Ordered(-1).Hidden()).During(0, 1, Pour).Hide(1, jet.Owner)
            .Sound(0, "Brewing_Geyser").Bump(0, pot, 0.25f).Burst(0, pot["froth"], sweets, 1.2f)
            .At(0, () => brewer.RightArm.Grips = null).Act(0, brewer, Mood.Alarm).Act(0.6f, brewer, Mood.Cheer)
            .Show(1.05f, topping).Scale(topping, (1.05f, 0, Ease.Step), (1.3f, 1.1f, Ease.Overshoot)).Sound(1.05f, "Pop")
            .Act(1.1f, brewer, Mood.Cheer, Move.Dance).Burst(1.1f, brewer.Face, Effects.Hearts with { Area = new(2, 0.4f) });

        // The jet's front leaves the pot first and its tail half a second later, both along the same arc.
        void Pour(float t)
        {
            // At t = 0.25 the tail is 0 and the front 0.5; at 0.75 they are 0.5 and 1. At t = 1
            // both are 1, so the jet has shrunk to nothing when the clip hides it.
            var (tail, front) = (Maths.Clamp01((2 * t) - 1), Maths.Clamp01(2 * t));
            for (var i = 0; i < JetPoints; i++)
            {
                var along = float.Lerp(tail, front, i / (JetPoints - 1f));
                // The rise is zero at both ends, which keeps the arc on the froth and the hat, and
                // peaks halfway at 9 * 0.5 * 0.5 = 2.25.
                var rise = new Vector3(0, 9 * along * (1 - along), 0);
                // Both ends are read afresh on each call, so the jet stays joined to a bumping pot
                // and a moving teacup.
                jet.Points[i] = Vector3.Lerp(pot["froth"].Position, brewer.Hat.Position, along) + rise;
            }
        }
    }

    /// <summary>The fire goes out, and the shivering shakes the snow off the bough. The carrot follows.</summary>
    private static Clip Snowfall(Toy brewer, SceneObject drift)
    {
        // Two beats shared by several tracks: at buried the drift lands and is swapped for the
        // snowman, and at crowned the flying nose arrives.
        const float buried = 0.7f, crowned = 1.2f;
        // Placed under the drift's parent and not the drift itself, which is hidden at the very
        // moment the snowman is shown.
        var snowman = drift.Parent!.Place(Art["snowman"]).Scaled(1.15f).Hidden();
        snowman["eyes"].Blinking();
        snowman.WindUpKey(-0.82f, 0.55f).Turned(90);
        return new Clip(1.8f).Act(0, brewer, Mood.Alarm).At(0, () => brewer.Watches = drift).Sound(0, "Brewing_Shiver")
            .At(0, () => drift.Shake(0.08f, 0.4f)).Move(drift, Key.Hold(0.4f), (buried, -2.7f, -0.9f, Ease.In))
            .Scale(drift, Key.Hold(0.4f), (buried, 1.6f))
            .Hide(buried, drift, brewer.Owner).Show(buried, snowman).Bump(buried, snowman, 0.35f).Sound(buried, "Thud").Quake(buried)
            .Burst(buried, snowman, Effects.Dust, 1.4f)
            .Show(0.9f, snowman["nose"]).Shift(snowman["nose"], (0.9f, 8, 2, Ease.Step), (crowned, 0, 0, Ease.Linear))
            .Sound(crowned, "Boing").Bump(crowned, snowman, -0.12f);
    }
}
