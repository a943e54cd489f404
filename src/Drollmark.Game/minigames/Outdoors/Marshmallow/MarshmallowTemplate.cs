/*
 * Builds the campfire scene for the safe-zone game, in which the gauge's values place both the
 * marshmallow and the flames. Build makes the gauge first, since the flames and the per-frame step
 * read it, and gives the game the Marshmallow component that spins and browns. The stick is
 * redrawn each frame from the camper's hand to wherever the marshmallow is, so it needs no word
 * from the code that moves it. Supper and Blaze are the clips for winning and losing, and take
 * over the marshmallow when play stops moving it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A lakeside camp at dusk. Two greedy flames prowl along the fire, and a marshmallow on a long stick keeps between them.
/// </summary>
internal static class MarshmallowTemplate
{
    private const float ToastingHeight = -0.75f;
    private const float Embers = -2.45f;

    /// <summary>From the edge of the safe zone to the middle of the flame that guards it.</summary>
    private const float FlameGap = 0.95f;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Marshmallow/camp");

    [Resource("Minigames/Outdoors/Outdoors_Marshmallow")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameOutdoorsMarshmallow
        {
            TotalGameTime = new(5.5f, 5.5f),
            barMoveSpeed = new(0.13f, 0.22f, 0.3f),
            PostGameTime = 0.25f,
            audioGameStart = "Marshmallow_Crackle",
        });
        var stage = new Stage(game, "Order_Marshmallow", Control.LeftRight);
        stage.Backdrop(Art["camp"]);
        var bar = game.indicator = stage.AddGauge(safeWidth: new(0.42f, 0.29f, 0.2f));
        root.Stream(
            new ParticleStyle(Art["firefly"]) { Burst = 6, Rate = 3, Life = (1.5f, 2.5f), Speed = (0.1f, 0.4f), Area = new(12, 2.5f) });
        var tent = root.Place(Art["tent"]);
        tent["bear/eyes"].Blinking();
        root.Place(Art["hearth"]);
        root.Stream(
            Effects.Flames with { Area = new Vector2(8.6f, 0.1f), Rate = 34, Size = (0.5f, 0.9f), Speed = (0.4f, 0.9f) }, 0, Embers);

        // The draw orders work as a set: stick 9, flames 10, marshmallow 12, log 15 and camper 16.
        // A new piece has to be fitted in between them.
        var sweet = root.AddChild("Marshmallow").At(0, ToastingHeight).Ordered(12);
        // The game reverses this component's spin when the bar turns, so the field must be filled
        // before play.
        game.marshmallow = AddMarshmallow(sweet);
        SceneObject[] flames = [AddFlame(root, bar, side: -1), AddFlame(root, bar, side: 1)];
        root.Place(Art["log"]).Ordered(15);
        var camper = root.Toy(CharacterType.Lantern, -5.28f, -2.72f, 1.05f).WithoutShadow().Act(Mood.Idle, Move.Sit);
        camper.Owner.Ordered(16);
        camper.Watches = sweet;
        var stick = AddStick(root, camper, sweet);
        // Runs only in play, which leaves the outro clips free to fly the marshmallow about.
        game.EachFrameOfPlay(() =>
        {
            sweet.XY = new Vector2(SafeZoneGauge.XOf(bar.IndicatorValue), ToastingHeight + (0.05f * Maths.Wave(Time.Now)));
            // The higher limit is tested first, or Alarm would never be reached: a danger of 0.8
            // gives Alarm, 0.5 gives Worry, and 0.45 exactly is still Idle.
            camper.Mood = bar.Danger() > 0.75f ? Mood.Alarm : bar.Danger() > 0.45f ? Mood.Worry : Mood.Idle;
        });

        stage.Win(Supper(sweet, stick, camper, flames, tent["bear"]));
        stage.Lose(Blaze(sweet, stick, camper, tent));
    }

    private static Marshmallow AddMarshmallow(SceneObject sweet)
    {
        // This is the same drawing as the prowling flames, so its face is switched off to leave a
        // plain fire. The smoke hangs from it and stays hidden with it.
        var fire = sweet.Place(Art["flame"], 0, -0.6f).Scaled(0.72f).Pulsing(0.08f, 0.4f).Hidden();
        fire["face"].SetActive(false);
        fire.Stream(Effects.Smoke, 0, 2.4f);
        var body = sweet.Place(Art["mallow"], 0, 0);
        // Off until the Marshmallow component enables it when the minigame starts.
        var animator = sweet.Add(new Animator { Enabled = false });
        body["freckles"].Opacity = 0;
        // One second long because Marshmallow plays it by the share of game time gone, from 0 to
        // 1. Halfway through, the body is at 1.1 of its size; the freckles stay clear until 0.3
        // and are full at the end.
        animator.State(
            "Marshmallow", new Clip(1).Scale(body, (0, 1), (1, 1.2f, Ease.Linear)).Fade(body["freckles"], (0.3f, 0, Ease.Step), (1, 1)));
        // Marshmallow sets this flag when the minigame is failed, so the sweet is already charred
        // and alight apart from anything the Blaze clip does.
        animator.OnBool("Fail", _ =>
        {
            body.Tinted(Colour.Hex(0x5a4a52));
            fire.SetActive(true);
            sweet.Burst(Effects.Sparks, 1.4f);
            Audio.Play("Marshmallow_Ignite");
        });
        // The spin makes up 0.04 of the gap each frame: from rest towards 170 it reaches 6.8, then
        // about 13.3. When the bar turns, only the sign of the target changes, so the spin slows
        // through zero instead of jumping.
        return sweet.Add(new Marshmallow
        {
            animator = animator,
            rotatingBit = body,
            SpinSpeed = 170,
            spinLerpSpeed = 0.04f,
            bottomRenderer = body["bottom"].Require<Sprite>(),
            baseRenderer = body["side"].Require<Sprite>(),
            topRenderer = body["top"].Require<Sprite>(),
            holeShadowRenderer = body["dimple"].Require<Sprite>(),
            holeRenderer = body["hole"].Require<Sprite>(),
            baseColour = new(Colour.White, Palette.Cream, Colour.Hex(0xf2c07a)),
            holeShadowColour = new(Colour.Hex(0xf4d8dc), Colour.Hex(0xd89a5a)),
            holeColour = new(Palette.Pink, Colour.Hex(0xa8704a)),
        });
    }

    /// <summary>
    /// The side is -1 for the flame on the left and 1 for the one on the right; it serves as a sign
    /// in the sums below.
    /// </summary>
    private static SceneObject AddFlame(SceneObject root, MarshmallowIndicator bar, int side)
    {
        // The outer object is moved along the fire and later shrunk by Supper, while the inner one
        // sways and pulses, so the movements do not overwrite each other.
        var place = root.AddChild("Flame").Ordered(10);
        var flame = place.Place(Art["flame"], 0, 0).Swaying(4, 0.7f).Pulsing(0.035f, 0.45f);
        flame["core"].Swaying(7, 0.5f);
        if (side > 0)
            flame.Mirrored();
        var sparks = Effects.Sparks with { Burst = 0, Rate = 4, Heading = (70, 110), Gravity = 0, Size = (0.3f, 0.6f) };
        place.Stream(sparks, 0, 2);
        return place.EachFrame(() =>
        {
            // The bar's value is the middle of the safe zone, so half the width to either side
            // gives its edges: a value of 0.5 and a width of 0.42 put them at 0.29 and 0.71. The
            // gap is added after the change to scene units, so it stays the same at any width.
            place.XY = new Vector2(SafeZoneGauge.XOf(bar.Value + (side * bar.SafeWidth / 2)) + (side * FlameGap), Embers);
            // The product is positive only when the marshmallow is on this flame's side of the
            // middle, so the two flames never gape at once.
            var isHopeful = (bar.IndicatorValue - bar.Value) * side > 0 && bar.Danger() > 0.55f;
            flame["face/gape"].SetActive(isHopeful);
        });
    }

    private static SceneObject AddStick(SceneObject root, Toy camper, SceneObject sweet)
    {
        var stick = root.AddChild("Stick").Ordered(9);
        var line =
            stick.Add(new LineRenderer { Width = 0.07f, Colour = Colour.Hex(0xc98f5a), Outline = Palette.Ink, OutlineWidth = 0.035f });
        var grip = camper.RightArm.Grips = stick.AddChild("Grip");
        // Goes on after play as well, so the stick follows the marshmallow while Blaze shakes it,
        // until the clip hides the stick.
        return stick.EachFrame(() =>
        {
            // The hand follows a twentieth of the marshmallow's way, so 4 units across move it by
            // 0.2.
            grip.XY = new Vector2(-4.53f + (sweet.XY.X * 0.05f), -1.95f);
            var (butt, tip) = (grip.XY - new Vector2(0.25f, 0.15f), sweet.XY);
            // The points are made afresh each frame; without this they would pile up.
            line.Points.Clear();
            // Nine points, with the limit just over 1 so that the tip itself is included. The
            // added height is zero at both ends and 0.325 in the middle, which bows the stick
            // upwards.
            for (var t = 0f; t < 1.01f; t += 0.125f)
                line.Points.Add((Vector2.Lerp(butt, tip, t) + new Vector2(0, 1.3f * t * (1 - t))).WithZ());
        });
    }

    /// <summary>Two biscuits clap shut on it. It is on its way to the camper when the bear in the tent helps itself to half.</summary>
    private static Clip Supper(SceneObject sweet, SceneObject stick, Toy camper, SceneObject[] flames, SceneObject bear)
    {
        // The biscuits are children of the marshmallow, so they fly and shrink with it after they
        // have closed at 0.5.
        var (lid, dish) = (sweet.Place(Art["biscuit"], 0, 5).Hidden(), sweet.Place(Art["biscuit"], 0, -5).Hidden());
        var beard = camper.Face.Place(Art["beard"], 0, -0.2f).Hidden();
        var half = bear.Place(Art["half"], -0.5f, -0.5f).Hidden();
        // The mallow may have stopped at any angle, so it is turned upright by 0.3, before the
        // biscuits meet it. Its three flights follow one another without overlap: up by 0.35, to
        // the bear from 0.7 to 0.95, and to the camper from 1 to 1.4, where the beard takes its
        // place.
        var clip = new Clip(2).Hide(0, stick).At(0, () => camper.Act(Mood.Cheer, Move.Sit).RightArm.Grips = null).Sound(0, "Whoosh")
            .Fly(sweet, 0, 0.35f, () => new Vector2(0, 1), ease: Ease.Out).Turn(sweet["mallow"], (0.3f, 0))
            .Show(0.1f, lid, dish).Move(lid, (0.5f, 0, 0.46f, Ease.In)).Move(dish, (0.5f, 0, -0.46f, Ease.In))
            .Squash(sweet["mallow"], Key.Hold(0.45f), (0.7f, 1.35f, 0.65f, Ease.Spring))
            .Sound(0.5f, "Splat").Burst(0.5f, sweet, Effects.Stars, 1.5f)
            .Show(0.4f, bear).Stretch(bear, (0.4f, 1, 0, Ease.Step), (0.65f, 1, 1, Ease.Overshoot))
            .Fly(sweet, 0.7f, 0.95f, () => bear.XY + new Vector2(-0.4f, 0.2f), arc: 0.6f).Scale(sweet, Key.Hold(0.7f), (0.95f, 0.7f))
            .Act(0.8f, camper, Mood.Alarm, Move.Sit).Sound(0.95f, "Marshmallow_Munch").Show(0.95f, half).Bump(0.95f, bear)
            .At(1.1f, () => bear.Burst(Effects.Hearts, bear.XY + new Vector2(0, 1.7f)))
            .Fly(sweet, 1, 1.4f, () => camper.Face.XY, arc: 1.8f).Hide(1.4f, sweet).Show(1.4f, beard).Sound(1.4f, "Splat")
            .Act(1.4f, camper, Mood.Cheer, Move.Sit).Bump(1.4f, camper.Owner).Burst(1.4f, camper.Hat, Effects.Hearts);
        foreach (var flame in flames)
            clip.Scale(flame, (0.5f, 0.45f, Ease.WindUp));
        return clip;
    }

    /// <summary>
    /// Shaken off the stick, it lands on the tent. The tent is gone in a puff, and the bear who was asleep in it is not pleased.
    /// </summary>
    private static Clip Blaze(SceneObject sweet, SceneObject stick, Toy camper, SceneObject tent)
    {
        var (canvas, bear) = (tent["canvas"], tent["bear"]);
        // Made idle, since the clip starts it at 0.7, when the marshmallow lands, and stops it at
        // 1, when the canvas goes.
        var fire =
            tent.Stream(Effects.Flames with { Area = new Vector2(2.2f, 1), Rate = 70, Size = (1.4f, 2.4f) }, 0, 0.7f, playing: false);
        // Hung from the tent's parent, as it has to leave the tent and cross to the camper, and
        // drawn at 20 to pass in front of them.
        var pan = tent.Parent!.Place(Art["pan"], 4.4f, -0.4f).Ordered(20).Hidden();
        // The shaking ends back at no offset at 0.3, just as the stick goes and the flight begins.
        // The pan's three full turns run from 1.25 to 2.1, across both its flights, so it keeps
        // spinning as it glances off the hat at 1.6.
        return new Clip(2.2f).Act(0, camper, Mood.Alarm, Move.Sit).Shift(sweet, (0.1f, 0, 0.7f), (0.2f, 0, -0.4f), (0.3f, 0, 0))
            .Hide(0.3f, stick).At(0.3f, () => camper.RightArm.Grips = null).Sound(0.3f, "Whoosh")
            .Fly(sweet, 0.3f, 0.7f, () => tent.XY + Vector2.UnitY, arc: 2).Hide(0.7f, sweet)
            .At(0.7f, fire.Play).Sound(0.7f, "Marshmallow_Ignite").At(1, fire.Stop).Hide(1, canvas).Burst(1, tent, Effects.Puff, 1.3f)
            .Show(1, tent["poles"], bear, bear["scowl"]).At(1, () => bear.Stream(Effects.Smoke, 0, 1.3f))
            .Show(1.25f, pan).Sound(1.25f, "Marshmallow_Growl").Bump(1.25f, bear).Fly(pan, 1.25f, 1.6f, () => camper.Hat.XY, arc: 1.4f)
            .Turn(pan, Key.Hold(1.25f), (2.1f, 1080, Ease.Linear)).Sound(1.6f, "Clank").Break(1.6f, camper).Quake(1.6f)
            .Fly(pan, 1.62f, 2.1f, () => new Vector2(-3.9f, -3.2f), arc: 1);
    }
}
