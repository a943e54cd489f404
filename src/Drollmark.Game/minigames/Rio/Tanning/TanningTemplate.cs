/*
 * Builds the beach, its four sunbathers and the clips for both results. Sunbather ties a
 * TanningCharacter to its picture, effects, touch area and flip clip, and taps go straight to its
 * OnTapped. The lifeguard and the done marks only read the characters' state each frame. Mishap
 * picks whom the losing clip is about: a burning sunbather ranks 10, above the others, who rank by
 * their paler side negated, so that the palest comes first.
 */
using States = MZ.Minigame.TanningCharacter.States;

namespace Drollmark.Game.Minigames;

/// <summary>A beach at noon: sunbathers on their towels, a lifeguard on his chair keeping an eye on them.</summary>
internal static class TanningTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Rio/Tanning/beach");

    [Resource("Minigames/Rio/Rio_Tanning")]
    private static void Build(SceneObject root)
    {
        // No game time is given here, because the minigame works it out from its tan speeds when
        // it is initialised.
        var game = root.Add(new MiniGameRioTanning { PostGameTime = 0.2f, audioGameStart = "Tanning_Waves" });
        var stage = new Stage(game, "Order_Tanning", Control.Click);
        stage.RingsOnMisses();
        stage.Backdrop(Art["beach"]);
        root.Place(Art["umbrella"], -3, 0.1f).Swaying(1.5f, 3);
        root.Place(Art["cooler"], 3.1f, -0.1f);
        root.Place(Art["ball"], -0.1f, 0).Bobbing(0.04f, 1.3f);
        root.Place(Art["chair"], 5.6f, -0.2f);
        var cloud = root.Place(Art["cloud"], -9, 2.55f);
        var lifeguard = root.Toy(CharacterType.Whisk, 5.6f, 1.2f, 0.6f).Act(Mood.Idle);
        // The order matters: at low difficulty the game leaves out one of indices 1 and 2, which
        // are the two in the middle of the beach.
        game.characters = [Sunbather(root, -4.5f, -1), Sunbather(root, -1.6f, -2.2f), Sunbather(root, 1.3f, -1), Sunbather(root, 4.1f, -2.2f)];

        stage.UntilResult(() =>
        {
            // The sunbather left out is inactive and must be passed over. States compare by their
            // order, so Smoking beats Sparkling.
            var hottest = game.characters.Where(one => one.Owner.IsActive).MaxBy(one => one.state);
            lifeguard.Watches = hottest?.Owner;
            lifeguard.Mood = game.state == MinigameStates.InPlay && hottest?.state == States.Smoking ? Mood.Alarm : Mood.Worry;
        });
        stage.Win(new Clip(1.5f)
            .Sound(0, "Tanning_Cheer").Act(0, lifeguard, Mood.Cheer, Move.Dance)
            .At(0, () => Array.ForEach(game.characters, one => one.Owner["sunbather"].Bump(0.3f)))
            .At(0.3f, () => Array.ForEach(game.characters, one => one.Owner.Burst(Effects.Hearts)))
            .Burst(0.6f, lifeguard.Owner, Effects.Confetti));
        // The one who burnt goes to pieces; or, when the time is up with someone still pale, a cloud puts an end to the sunshine.
        stage.Lose(new Clip(1.6f)
            .Act(0, lifeguard, Mood.Alarm, Move.Jump).Sound(0.1f, "Whoosh")
            .During(0, 0.9f, over => cloud.LocalXY = new Vector2(game.RanOutOfTime() ? Maths.Lerp(-9, -5, over) : -9, 2.55f), Ease.Out)
            .At(0.2f, () => Mishap(game)?.Owner["sunbather"].Shake(0.12f, 0.6f))
            .At(0.5f, () =>
            {
                // With the time up nobody has burnt, so the cloud and the shake are enough, and
                // the cogs, the breaking sound and the camera shake are left out.
                if (game.RanOutOfTime())
                    return;
                Mishap(game)?.Owner.Burst(Effects.Cogs);
                Audio.Play("Toy_Break");
                Camera.Main?.Owner.Shake(0.12f);
            })
            .Act(1, lifeguard, Mood.Broken, Move.Stand));
    }

    /// <summary>The one who burnt or, when the time ran out, the palest.</summary>
    private static TanningCharacter? Mishap(MiniGameRioTanning game) =>
        game.characters.Where(one => one.Owner.IsActive).MaxBy(one => one.state == States.Burning ? 10 : -Math.Min(one.tintProgressFront, one.tintProgressBack));

    private static TanningCharacter Sunbather(SceneObject root, float x, float y)
    {
        var spot = root.AddChild("Sunbather").At(x, y);
        spot.Place(Art["towel"], 0, 0).Scaled(1.45f);
        var body = spot.Place(Art["sunbather"], 0, 0.2f).Scaled(1.5f);
        var character = spot.Add(new TanningCharacter
        {
            anim = spot.Add<Animator>(),
            bodyRenderer = body["skin"].Require<Renderer>(),
            spawnedChildLocator = spot.AddChild("Effects").At(0, 0.5f),
            sparkleTemplate = Sparkle,
            smokeTemplate = effects => effects.Stream(Effects.Smoke with { Area = new(1.2f, 0.1f) }),
            fireTemplate = effects => effects.Stream(Effects.Flames with { Area = new(1.6f, 0.2f) }),
            tanningCurve = new Curve((0, 0), (1, 1, Ease.Out)),
            tannedTintColor = new(1, 0.62f, 0.3f),
            burntColor = new(0.25f, 0.18f, 0.2f),
        });
        spot.Add(new BoxCollider2D { Size = new(3.6f, 1.15f), Offset = new(0.2f, 0.2f) });
        // OnTapped sets the Flip trigger itself, after it has refused a burning sunbather, so the
        // touch object must not set a trigger of its own.
        spot.Add(new TouchableObject { onlyTriggerInPlay = true, callAnimTriggerOnInteract = false, OnInteracted = character.OnTapped });

        var (front, back) = (body["front"], body["back"]);
        character.anim.State("Lie");
        // OnTapped has already changed isFaceDown when this clip starts, so the swap shows the new
        // side. It falls at 0.15 seconds, at the top of the hop, when the body is squashed
        // flattest.
        character.anim.State("Flip", new Clip(0.3f)
            .Shift(body, (0.15f, 0, 0.4f, Ease.Out), (0.3f, 0, 0, Ease.In)).Squash(body, (0.15f, 1, 0.7f), (0.3f, 1, 1))
            .At(0.15f, () =>
            {
                front.SetActive(!character.isFaceDown);
                back.SetActive(character.isFaceDown);
            })
            .Burst(0.3f, spot, Effects.Dust, 0.6f)).On("Flip").Then("Lie");

        var done = spot.DoneMark(0, 1.2f);
        // The mark can go as well as come, since burning clears isPerfectlyTanned. The comparison
        // limits SetActive to frames where something changed.
        spot.EachFrame(() =>
        {
            if (done.IsActive != character.isPerfectlyTanned)
                done.SetActive(character.isPerfectlyTanned);
        });
        return character;
    }

    /// <summary>
    /// With Burst at 0 and a Rate of 6, the stars come as a steady trickle for as long as the
    /// sparkle is shown.
    /// </summary>
    private static void Sparkle(SceneObject effects) =>
        effects.Stream(Effects.Stars with { Pictures = [Art["sparkle"]], Burst = 0, Rate = 6, Speed = (0.2f, 0.6f), Area = new(1.4f, 0.3f), Life = (0.4f, 0.7f) });
}
