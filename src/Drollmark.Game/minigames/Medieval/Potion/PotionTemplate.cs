/*
 * Builds the cauldron stirring scene and joins the rules to what is seen. The player turns an
 * unseen dial; until the result, the brew copies its angle and the spoon is placed from that
 * angle. The rules' progress slider colours the brew as it fills, and the amount turned sets off
 * bubbles and stars. Both outros are clips made up front, with their extra characters hidden until
 * their moment, and the frog, wizard and hat are handed to them to be swapped or moved.
 */
using RotateDirection = MZ.Minigame.RotatableCircle.RotateDirection;

namespace Drollmark.Game.Minigames;

/// <summary>A wizard's cellar. The cauldron wants stirring, and the frog on the toadstool has high hopes of it.</summary>
internal static class PotionTemplate
{
    // The cauldron's mouth is a circle seen from the side.
    private const float Foreshortening = 0.46f;
    /// <summary>
    /// Half the width of the spoon's path. Its height is flattened, so the spoon runs 1.3 to either
    /// side but only about 0.6 up and down.
    /// </summary>
    private const float SpoonRadius = 1.3f;

    private static readonly Colour Murk = Colour.Hex(0x8fc95a);
    private static readonly Colour Ready = Colour.Hex(0xff9cd2);

    private static Drawing Art => Drawing.Load("minigames/Medieval/Potion/cellar");

    [Resource("Minigames/Medieval/Medieval_Potion")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameMedievalPotion
        {
            TotalGameTime = new(6, 5.2f, 5),
            progressReqirement = new(2.8f, 4, 4.2f),
            friction = new(0.15f, 0.4f, 0.46f),
            PreGameTime = 1.1f,
            PostGameTime = 0.15f,
            audioGameStart = "Potion_Simmer",
        });
        var stage = new Stage(game, "Order_Potion", Control.CircleBack);
        stage.RingsOnMisses();
        stage.Backdrop(Art["cellar"]);

        var wizard = root.Toy(CharacterType.Lantern, -3.85f, -1.66f, 1.4f).Act(Mood.Worry, Move.Wave);
        var hat = wizard.Hat.Place(Art["hat"], 0, -0.06f);
        wizard.RightArm.Slot.Place(Art["wand"], 0, 0);
        var frog = AddFrog(root, 4.17f, -1.82f);

        var cauldron = root.Place(Art["cauldron"]);
        root.Place(Art["logs"]).Stream(Effects.Flames with { Area = new(1.7f, 0.1f), Size = (1, 1.7f), Rate = 24 }, 0, 0.15f);
        // The squash sits on this parent and the turning on the brew inside it. With both on one
        // object, the flattened oval itself would swing round instead of the liquid turning within
        // it.
        var surface = cauldron.AddChild("Surface").At(0, -0.06f);
        surface.LocalScale = new Vector3(1, Foreshortening, 1);
        var brew = surface.Place(Art["brew"], 0, 0).Tinted(Murk);
        var bubbles = cauldron.Stream(Effects.Bubbles with { Area = new(3, 0.8f) });
        var hint = cauldron.AddChild("Hint");
        hint.LocalScale = new Vector3(1, 0.75f, 1);
        hint.TurnHint(2.45f, RotateDirection.CCW);
        var spoon = cauldron.Place(Art["spoon"]);
        wizard.Watches = spoon;

        var dial = new RotatableCircle { RotationDir = RotateDirection.CCW, slippyDrag = true, rotateHintRotationCurve = Dials.Nudge };
        // The dial has its own object with a radius of 4, well beyond the cauldron, so the drag
        // needn't stay on the spoon.
        game.rotator = root.AddChild("Stirring").At(0.4f, 0.2f).Dial(dial, radius: 4, "Potion_Stir");
        game.progressSlider = root.GlassGauge(5.75f, -0.2f, Ready);
        var liquid = brew.Require<Sprite>();
        // Two blends in a row, provided Colour.Lerp clamps its share: the first half runs from
        // Murk to sky blue, the second on to Ready. At 0.25 the inner blend is halfway and the
        // outer at -0.5, which counts as 0; at 0.75 the inner is full and the outer halfway.
        game.progressSlider.Changed += share =>
            liquid.Tint = Colour.Lerp(Colour.Lerp(Murk, Palette.Sky, 2 * share), Ready, (2 * share) - 1);
        // Ends with the result, which leaves the spoon free for the losing clip to throw.
        stage.UntilResult(() =>
        {
            brew.LocalAngle = dial.Owner.LocalAngle;
            var round = Maths.Direction(brew.LocalAngle);
            // At 0 degrees the spoon is at (1.3, 0) and leans by -9; at 90 it is at the back, (0,
            // 0.6), and upright.
            spoon.At(round * new Vector2(SpoonRadius, SpoonRadius * Foreshortening)).Turned(-9 * round.X);
        });
        // Degrees stirred since the last splash, kept alive by the callback below.
        var splashing = 0f;
        dial.OnRotatedDelegate += degrees =>
        {
            splashing += degrees;
            if (splashing < 90)
                return;
            // Starts again from nothing, dropping the excess: two turns of 50 make 100, which
            // splashes, and the 10 over is not carried on.
            splashing = 0;
            bubbles.Emit(2);
            spoon.Burst(Effects.Stars with { Burst = 2 }, 0.7f);
        };

        stage.StartsTouchWithPlay();
        stage.EndsTouchWithPlay(hint);
        stage.On(MinigameStates.Success, () => wizard.Act(Mood.Cheer));
        stage.On(MinigameStates.Fail, () => wizard.Act(Mood.Alarm));
        stage.Win(Coronation(root, cauldron, frog, wizard));
        // The spoon's flight starts at 0.42, the moment of the blast inside Backfire, so the two
        // times must change together.
        stage.Lose(Backfire(root, cauldron, frog, wizard, hat).Shift(spoon, (0.42f, 0, 0), (1.2f, 2, 7, Ease.Out)));
    }

    /// <summary>
    /// Serves both for the frog on the toadstool and for the one the wizard becomes; position is
    /// the caller's, and size or facing is set on the result.
    /// </summary>
    private static SceneObject AddFrog(SceneObject root, float x, float y)
    {
        var frog = root.Place(Art["frog"], x, y);
        frog.WindUpKey(0.4f, 0.46f).Turned(-70).Ordered(-1);
        frog["eyes"].Blinking();
        frog["throat"].Pulsing(0.14f, 0.7f);
        return frog;
    }

    /// <summary>A dollop lands on the frog, who turns out to have been a prince all along.</summary>
    private static Clip Coronation(SceneObject root, SceneObject cauldron, SceneObject frog, Toy wizard)
    {
        var dollop = root.Place(Art["dollop"], 0.4f, 0).Hidden();
        // Made now and hidden, so the clip has only to show him. His size of 1.4 is also where the
        // clip's scaling ends.
        var prince = root.Toy(CharacterType.Teacup, 3.95f, -1.82f, 1.4f).Act(Mood.Cheer, Move.Wave);
        prince.Hat.Place(Art["crown"], 0, 0);
        // Put first among the figure's children, ahead of the parts it already has.
        prince.Figure.Place(Art["cape"], 0, 0).SetSiblingIndex(0);
        // Facing the wizard, to thank him, and clear of the gauge.
        prince.Owner.Mirrored().Hidden();
        // Everything turns on 0.5: the dollop lands and hides, the frog goes, and the prince
        // appears there and grows from 0.5 to 1.4. Changing the landing time means changing all of
        // these.
        return new Clip(1.8f).Bump(0, cauldron, 0.12f).Sound(0, "Pop").Show(0, dollop).At(0, () => wizard.Watches = dollop)
            .Fly(dollop, 0, 0.5f, () => frog.XY + new Vector2(0, 0.8f), arc: 2.6f).Turn(dollop, (0, 150), (0.5f, 20))
            .Hide(0.5f, dollop, frog).Show(0.5f, prince.Owner).Scale(prince.Owner, (0.5f, 0.5f), (0.85f, 1.4f, Ease.Overshoot))
            .Burst(0.5f, dollop, Effects.Puff, 2.2f).Burst(0.5f, dollop, Effects.Stars, 1.6f).Sound(0.5f, "Sparkle").Sound(0.7f, "Fanfare")
            .Burst(0.9f, prince.Head, Effects.Confetti).Act(0.7f, wizard, Mood.Cheer, Move.Dance);
    }

    /// <summary>The brew blows up over the wizard. Now there are two frogs, which suits the first one.</summary>
    private static Clip Backfire(SceneObject root, SceneObject cauldron, SceneObject frog, Toy wizard, SceneObject hat)
    {
        // Stands exactly where the wizard does, so that hiding one and showing the other reads as
        // a change of shape.
        var victim = AddFrog(root, -3.85f, -1.66f).Scaled(1.25f).Mirrored().Hidden();
        var dollop = root.Place(Art["dollop"], 0.4f, 0).Scaled(2.2f).Tinted(Colour.Hex(0x70ff70)).Hidden();
        // Two beats: the blast at 0.42 and the dollop's landing at 0.85. The hat sits on the
        // wizard, so it is moved to the root before he is hidden; otherwise it would vanish with
        // him. It then drops on to the new frog from 0.87 to 1.3, while the first frog hops for
        // joy.
        return new Clip(2).Sound(0, "Potion_Rumble")
            .Squash(cauldron, (0.15f, 1.08f, 0.92f), (0.3f, 0.95f, 1.08f), (0.42f, 1.15f, 0.85f), (0.8f, 1, 1, Ease.Spring))
            .Sound(0.42f, "Boom").Quake(0.42f).Burst(0.42f, cauldron, Effects.Bang, 2.5f).Burst(0.42f, cauldron, Effects.Smoke, 3)
            .Show(0.42f, dollop).Fly(dollop, 0.42f, 0.85f, () => victim.XY + new Vector2(0, 1.5f), arc: 2)
            .Turn(dollop, (0.42f, -150), (0.85f, 0))
            .At(0.85f, () => hat.SetParent(root)).Hide(0.85f, wizard.Owner, dollop).Show(0.85f, victim)
            .Sound(0.85f, "Splat").Burst(0.85f, dollop, Effects.Puff, 2.4f).Burst(0.85f, dollop, Effects.Cogs)
            .Fly(hat, 0.87f, 1.3f, () => victim.XY + new Vector2(0, 1.22f), arc: 0.7f).Bump(1.3f, victim, 0.3f).Sound(1.3f, "Potion_Croak")
            .Shift(frog, (1.2f, 0, 0), (1.4f, 0, 0.7f, Ease.Out), (1.6f, 0, 0, Ease.In))
            .Burst(1.25f, frog.AddChild("Above").At(0, 1.1f), Effects.Hearts, 1.5f);
    }
}
