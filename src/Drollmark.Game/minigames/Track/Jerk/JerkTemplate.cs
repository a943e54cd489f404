/*
 * Builds the weightlifting scene and connects it to MinigameTrackJerk, which keeps the rules.
 * Build places the hall and the played lifter, then hands the game the two animators it drives
 * while the lifter topples. The outros don't reuse that lifter: Lift and AddFall each make their
 * own through AddLifter and hang it under what the stage returns for their clip. The lean at
 * failure crosses from play to the fall through one local variable that closures share.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The weightlifting hall of the stadium: a lifter under the bar on the platform, the judges' lamps, the crowd on the benches.</summary>
internal static class JerkTemplate
{
    private const float Floor = -2.45f;
    private const float Hips = -1.4f;
    /// <summary>
    /// Scales the legs and body, and is applied to the bar again once the fall takes it out of the
    /// body.
    /// </summary>
    private const float Size = 0.8f;

    private static Drawing Art => Drawing.Load("minigames/Track/Jerk/hall");

    [Resource("Minigames/Track/Track_Jerk")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrackJerk
        {
            TotalGameTime = new(5, 6),
            maxRotation = 35,
            sensitivity = new(1.1f, 1.4f, 1.7f),
            warmupTime = new(1.2f, 0.8f, 0.5f),
            PostGameTime = 0.1f,
            audioGameStart = "Jerk_Hall",
        });
        var stage = new Stage(game, "Order_Jerk", Control.Arrows);
        stage.Backdrop(Art["hall"]);
        root.Place(Art["chalk"]).Ordered(5);
        var judges = root.Place(Art["judges"]).Ordered(5);
        judges["lamps"].Blinking();
        root.Place(Art["platform"], 0, Floor).Ordered(8);

        game.gameplayContainer = root.AddChild("Lifter").Ordered(10);
        var (legs, body) = AddLifter(game.gameplayContainer);
        game.characterLegs = AddStruggle(legs);
        game.characterBody = AddStress(body);

        // Holds the last lean seen during play. The rules turn the body back to its start rotation
        // before they call GameFailed, so the fall would read about 0 from game.Lean.
        var lean = 0f;
        game.OnSteer(() =>
        {
            Audio.Play("Jerk_Shuffle");
            legs.Bump(0.06f);
        });
        game.EachFrameOfPlay(() => lean = game.Lean);

        stage.On(MinigameStates.Success, () => Audio.Play("Jerk_Hup"));
        stage.Win(Lift(stage, judges));
        // Only failure needs this: after a win, OutroUpdate hides the played lifter itself, once
        // it has eased back upright.
        stage.HideOn(MinigameStates.Fail, game.gameplayContainer);
        AddFall(stage, judges, () => lean);
        // An empty clip as long as the fall, which AddFall hangs on the Fail state instead.
        stage.Lose(new Clip(1.9f));
    }

    /// <summary>A lifter standing on the platform under the bar: the legs, and the body that topples about the hips.</summary>
    private static (SceneObject Legs, SceneObject Body) AddLifter(SceneObject parent)
    {
        var legs = parent.Place(Art["legs"], 0, Hips).Scaled(Size);
        var body = parent.Place(Art["body"], 0, Hips).Scaled(Size);
        body["head/eyes"].Blinking();
        body.WindUpKey(-1.05f, 1.2f).SetSiblingIndex(0);
        return (legs, body);
    }

    /// <summary>
    /// The state names must match those that UpdateAnimation plays. It passes the strain as a share
    /// from 0 to 1, which picks a point in these one-second clips: at full strain the leg on the
    /// leaning side has turned 24 degrees and the other 8.
    /// </summary>
    private static Animator AddStruggle(SceneObject legs)
    {
        var (left, right) = (legs["left"], legs["right"]);
        var animator = legs.Add<Animator>();
        animator.State("Struggle_Right", new Clip(1).Turn(right, (0, 0), (1, 24)).Turn(left, (0, 0), (1, 8)));
        animator.State("Struggle_Left", new Clip(1).Turn(left, (0, 0), (1, -24)).Turn(right, (0, 0), (1, -8)));
        return animator;
    }

    /// <summary>The strain shows in the face, and the bar rattles in the hands.</summary>
    private static Animator AddStress(SceneObject body)
    {
        var (head, bar) = (body["head"], body["bar"]);
        var animator = body.Add<Animator>();
        animator.State("Breathe", Clip.Loop(1.2f).Shift(head, (0.6f, 0, -0.06f), (1.2f, 0, 0)));
        var rattled = false;
        animator.OnFloat("Stress", strain =>
        {
            // The strain is signed, but the face shows only its size. A lean of -28 degrees out of
            // 35 gives 0.8: blush at 0.8, sweat showing and the bar shaking 3 degrees either way.
            var share = Math.Min(Math.Abs(strain), 1);
            head["blush"].Opacity = share;
            head["sweat"].SetActive(share > 0.5f);
            bar.LocalAngle = (share > 0.6f ? 3 : 0) * MathF.Sin(Time.Fixed * 50);
            // Sounds once as the strain rises past 0.6; it must drop back to 0.6 or less before it
            // can sound again.
            if (share > 0.6f && !rattled)
                Audio.Play("Jerk_Rattle");
            rattled = share > 0.6f;
        });
        return animator;
    }

    /// <summary>Upright again, the lifter hops with the bar, the judges give three white lamps, and down comes the bar.</summary>
    private static Clip Lift(Stage stage, SceneObject judges)
    {
        var scene = stage.Root.AddChild("Winner").Ordered(10);
        var (legs, body) = AddLifter(scene);
        var bar = body["bar"];
        body["head/blush"].Opacity = 0.4f;
        // Legs and body get the same hop so that they stay together. The bar's heights are in the
        // body's scaled units, so -1.05 is 0.84 below the hips; it lands there at 1.45 and, after
        // a bounce, at 1.75, when the clanks sound.
        var clip = new Clip(1.9f).Sound(0, "Jerk_Hup")
            .Shift(legs, (0.15f, 0, 0.35f, Ease.Out), (0.3f, 0, 0, Ease.In)).Shift(body, (0.15f, 0, 0.35f, Ease.Out), (0.3f, 0, 0, Ease.In))
            .Show(0.35f, judges["good"]).Sound(0.35f, "Jerk_Lamps").Sound(0.5f, "Applause").Burst(0.4f, bar, Effects.Confetti, 1.5f)
            .Move(bar, Key.Hold(1.1f), (1.45f, 0, -1.05f, Ease.In), (1.6f, 0, -0.7f, Ease.Out), (1.75f, 0, -1.05f, Ease.In))
            .Sound(1.45f, "Clank").Quake(1.45f, 0.08f).Sound(1.75f, "Clank");
        scene.SetParent(stage.Win(clip));
        return clip;
    }

    /// <summary>The lifter goes over the way they leant, the bar bounces off across the platform, and the judges show red.</summary>
    private static void AddFall(Stage stage, SceneObject judges, Func<float> lean)
    {
        var scene = stage.Root.AddChild("Faller").Ordered(10);
        var (legs, body) = AddLifter(scene);
        var bar = body["bar"];
        var (side, barFrom, barAngle) = (1f, Vector2.Zero, 0f);
        var clip = new Clip(1.9f)
            .At(0, () =>
            {
                // Fixes the side for the whole clip, so this step has to come before those that
                // use it.
                side = Maths.Sign(lean());
                body.LocalAngle = -lean();
            })
            .During(0, 0.5f, share =>
            {
                // Starts from the angle at failure, so the body doesn't jump: a lean of 30 runs
                // from -30 to -90 degrees, one of -30 from 30 to 90.
                body.LocalAngle = -Maths.Lerp(Math.Abs(lean()), 90, share) * side;
                body.LocalXY = new Vector2(side * 0.3f * share, Hips - (0.4f * share));
                legs.LocalAngle = -side * 25 * share;
            }, Ease.In)
            .Sound(0.5f, "Crash").Quake(0.5f).Burst(0.5f, body, Effects.Dust, 2)
            .At(0.3f, () =>
            {
                // The bar leaves the body in mid-fall so that it can fly on its own. Its start is
                // read after the change of parent, in the same coordinates as its landing point.
                bar.SetParent(scene);
                bar.LocalScale = new Vector3(Size, Size, 1);
                (barFrom, barAngle) = (bar.LocalXY, bar.LocalAngle);
            })
            .During(0.3f, 0.6f, share =>
            {
                bar.LocalXY = Vector2.Lerp(barFrom, new Vector2(side * 3, Floor + 0.6f), share);
                bar.LocalAngle = Maths.Lerp(barAngle, 0, share);
            }, Ease.In)
            .Sound(0.6f, "Clank").Shift(bar, Key.Hold(0.6f), (0.75f, 0, 0.3f, Ease.Out), (0.9f, 0, 0, Ease.In)).Sound(0.9f, "Clank").Show(0.7f, judges["bad"]).Hide(0.7f, judges["lamps"]).Sound(0.7f, "Jerk_Buzzer")
            .Swing(body["head"], Key.Hold(0.5f), (0.8f, 25), (1.1f, -15), (1.4f, 0));
        scene.SetParent(stage.On(MinigameStates.Fail, clip));
    }
}
