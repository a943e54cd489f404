/*
 * Builds the scene in which MinigameSpaceTea runs: its settings, the galley, the cup, the
 * astronaut and a clip for each outcome. The order matters: the game needs camera, cup and
 * astronaut before InitGame uses them, the toy is given the finished cup to watch, and the clips
 * come last because they look up parts such as "helmet/brew" by name. In play the cup and the
 * astronaut move themselves, and the callbacks added here follow with moods, the gasp and the jet.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The galley of a space station at teatime, with the gravity switched off.</summary>
internal static class TeaTemplate
{
    /// <summary>The cup's rules keep two units from the walls, which needs a view this much larger than the standard one.</summary>
    private const float Zoom = 1.5f;

    /// <summary>The angle of the astronaut's object at which the toy in it is upright.</summary>
    private const float Upright = 90 - SpaceTeaCharacter.kCupBearing;
    private const float Deck = -4.3f;

    private static Drawing Art => Drawing.Load("minigames/Space/Tea/galley");

    [Resource("Minigames/Space/Space_Tea")]
    private static void Build(SceneObject root)
    {
        // The spawn pairs all lie about 9 units apart, as (-6, -2) and (2.5, 1) do with 8.5 across
        // and 3 up, so a round cannot begin inside captureDist.
        var game = root.Add(new MinigameSpaceTea
        {
            TotalGameTime = new(7, 4.8f, 3.8f),
            astronautAcceleration = 13,
            astronautMaxVelocity = 6,
            teaAcceleration = new(2, 9),
            teaMaxVelocity = new(2, 5.2f, 6.6f),
            captureDist = 1.75f,
            spawnLocs =
            [
                new(new(-6, -2), new(2.5f, 1)), new(new(6, -2), new(-2.5f, 1)), new(new(-6, 1.6f), new(2.5f, -1.5f)), new(new(6, 1.6f), new(-2.5f, -1.5f)),
            ],
            PostGameTime = 0.05f,
            audioGameStart = "Tea_Hum",
        });
        var stage = new Stage(game, "Order_Tea", Control.Arrows, height: Stage.StandardHeight * Zoom);
        game.touchCamera = stage.TouchCamera;
        var galley = stage.Backdrop(Art["galley"]);
        galley.Place(Art["comet"]).Bobbing(0.5f, 14, heading: 15);
        galley.Place(Art["lamps"]).Playing(Clip.Loop(1.2f).Shift(galley["lamps"], (0.4f, 0.26f, 0, Ease.Step), (0.8f, 0.52f, 0, Ease.Step)));
        var lever = galley.Place(Art["lever"]);
        SceneObject[] clutter = [Adrift(root, "teapot", -4.6f, 3.3f), Adrift(root, "cake", 5, -2.6f), Adrift(root, "spoon", 4.6f, 3.4f), Adrift(root, "sugar", -4.4f, -2.8f)];

        var cup = (game.spaceTea = root.AddChild("Tea").Ordered(20).Add<SpaceTea>()).Owner;
        var china = cup.Place(Art["cup"], 0, 0).Scaled(Zoom).Swaying(12, 1.3f);
        china["eyes"].Blinking();
        china["tea"].Pulsing(0.1f, 0.7f);
        china.Stream(new ParticleStyle(Art["blob"]) { Rate = 5, Speed = (0.1f, 0.4f), Life = (0.8f, 1.3f), Size = (0.5f, 1.1f) }, 0, 0.45f);
        var toy = AddAstronaut(game, cup);
        game.EachFrameOfPlay(() =>
        {
            var isNear = Vector2.Distance(cup.XY, game.spaceTeaCharacter.Owner.XY) < 4;
            toy.Act(isNear ? Mood.Strain : Mood.Idle, isNear ? Move.Jump : Move.Swim);
            china["gasp"].SetActive(isNear);
        });

        stage.Win(Helmetful(game.spaceTeaCharacter.Owner, toy, cup));
        stage.Lose(Gravity(game.spaceTeaCharacter.Owner, toy, cup, lever, clutter));
    }

    /// <summary>
    /// Bob and sway belong to the inner picture, so the returned object stays exactly at x and y,
    /// from which Gravity works out where it falls.
    /// </summary>
    private static SceneObject Adrift(SceneObject root, string part, float x, float y)
    {
        var thing = root.AddChild("Adrift").At(x, y);
        thing.Place(Art[part], 0, 0).Scaled(Zoom).Bobbing(0.25f, 4).Swaying(25, 6);
        return thing;
    }

    private static Toy AddAstronaut(MinigameSpaceTea game, SceneObject cup)
    {
        var astronaut = game.spaceTeaCharacter = game.Owner.AddChild("Astronaut").Ordered(10).Add<SpaceTeaCharacter>();
        // Cancels the bearing, so that the toy's head leads towards the cup. With the cup straight
        // above, FaceTea sets 90 - 210 = -120, the figure adds 120, and the toy is upright.
        var figure = astronaut.Owner.AddChild("Figure").Turned(-Upright);
        var tank = figure.Place(Art["tank"], 0, -0.45f).Scaled(1.4f);
        var toy = figure.Toy(CharacterType.Toasty, 0, -1.35f, 1.4f).WithoutShadow().Act(Mood.Idle, Move.Swim);
        toy.Face.Place(Art["helmet"], 0, 0.05f);
        toy.Watches = cup;

        var jet = astronaut.Owner.Stream(Effects.Puff with { Burst = 0, Rate = 26, Heading = (165, 195), Speed = (4, 7), Size = (0.7f, 1.2f) }, playing: false);
        jet.Owner.Ordered(9);
        astronaut.Owner.EachFrame(() =>
        {
            // Before play this keeps the astronaut turned to the cup. Once the round is over
            // nothing here sets the angle, which leaves the clips free to turn it.
            if (game.state < MinigameStates.InPlay)
                astronaut.FaceTea();
            var tilt = game.state == MinigameStates.InPlay ? Input.Acceleration.XY : Vector2.Zero;
            // The stream's own heading centres on 180, so turning it by the tilt's angle blows the
            // puffs against the push. A tilt to the right, angle 0, sends them left from a point
            // 0.8 left of the tank.
            jet.Owner.Rotation = Rotations.AboutZ(tilt.Angle);
            jet.Owner.XY = tank.XY - (tilt.Normalised * 0.8f);
            if (tilt.Length() > 0.1f)
                jet.Play();
            else
                jet.Stop();
        });
        game.OnSteer(() => Audio.Play("Tea_Jet"));
        return toy;
    }

    /// <summary>There is only one way to drink it in a helmet.</summary>
    private static Clip Helmetful(SceneObject astronaut, Toy toy, SceneObject cup)
    {
        var (china, brew) = (cup["cup"], toy.Face["helmet/brew"]);
        // The astronaut is in place, upright and enlarged, by 0.4. The cup then tips to 125
        // degrees by 0.7, the moment at which its tea hides and the brew in the helmet appears, so
        // these times have to be changed together.
        return new Clip(2).Sound(0, "Tea_Clink").Burst(0, cup, Effects.Stars).Act(0, toy, Mood.Cheer).At(0, () => toy.RightArm.Grips = cup)
            .At(0, () => cup.Ordered(9)).Move(astronaut, (0.4f, 0, -0.9f)).Turn(astronaut, (0.4f, Upright, Ease.Overshoot)).Scale(astronaut, (0.4f, 1.5f))
            .Move(cup, (0.4f, 2.2f, 0.6f), (0.65f, 1.5f, 2.2f)).Turn(cup, Key.Hold(0.4f), (0.7f, 125))
            .Hide(0, china["gasp"]).Hide(0.7f, china["tea"], china["Stream"]).Sound(0.65f, "Tea_Pour")
            .Show(0.7f, brew).Scale(brew, (0.7f, 0.3f, Ease.Step), (1.2f, 1))
            .At(0.9f, () => brew.Stream(Effects.Bubbles with { Rate = 9, Life = (0.6f, 0.9f), Size = (0.3f, 0.6f), Area = new(0.8f, 0) }, 0, 0.25f))
            .Burst(1.25f, toy.Hat, Effects.Hearts, 1.3f).Sound(1.25f, "Tea_Sigh").Act(1.25f, toy, Mood.Cheer, Move.Dance);
    }

    /// <summary>The cup makes for the gravity switch. Everything comes down, the cup last.</summary>
    private static Clip Gravity(SceneObject astronaut, Toy toy, SceneObject cup, SceneObject lever, SceneObject[] clutter)
    {
        // Hangs on the cup's parent and not on the cup, so that it stays on the deck when the cup
        // flies off and later moves under the toy's hat.
        var puddle = cup.Parent!.Place(Art["puddle"], 0, Deck).Scaled(Zoom).Hidden();
        // The cup's second target is a function because the hat is still moving until the
        // astronaut lands at 0.9. SetParent waits until 1.37, when that flight has ended at 1.35,
        // as the hat's coordinates would upset it.
        var clip = new Clip(2.1f).Act(0, toy, Mood.Alarm, Move.Fall).Turn(astronaut, (0.4f, Upright))
            .Fly(cup, 0, 0.4f, () => lever.XY + new Vector2(0, 1.4f), ease: Ease.In).Turn(lever, Key.Hold(0.4f), (0.5f, 180))
            .Sound(0.4f, "Tea_Gravity").Burst(0.4f, lever, Effects.Sparks).Fly(astronaut, 0, 0.5f, () => new Vector2(0, 1), ease: Ease.Smooth)
            .Fly(astronaut, 0.65f, 0.9f, () => new Vector2(0, Deck + 1.35f), ease: Ease.In).Sound(0.9f, "Crash").Quake(0.9f, 0.3f)
            .Act(0.9f, toy, Mood.Strain, Move.Sit).Bump(0.9f, toy.Owner, 0.4f).Burst(0.9f, puddle, Effects.Puff)
            .Fly(cup, 0.5f, 1.35f, () => toy.Hat.XY + new Vector2(0, 0.7f), arc: 3).Turn(cup, Key.Hold(0.5f), (1.35f, 540, Ease.Linear))
            .Sound(1.35f, "Splat").Break(1.35f, toy).Hide(1.35f, cup["cup/tea"], cup["cup/Stream"]).At(1.37f, () => cup.SetParent(toy.Hat))
            .Burst(1.35f, cup, Effects.Splash with { Pictures = [Art["blob"]] }).Show(1.4f, puddle);
        foreach (var (i, thing) in clutter.Index())
        {
            var lands = 0.85f + (0.07f * i);
            // LocalXY is read here, while the piece is still at its starting place: the teapot
            // from (-4.6, 3.3) comes down at x = -4.6 + 0.99 = -3.61.
            clip.Move(thing, Key.Hold(0.6f), (lands, thing.LocalXY.X + (thing.LocalXY.Y * 0.3f), Deck + 0.4f, Ease.In)).Sound(lands, "Tea_Clink");
        }

        return clip;
    }
}
