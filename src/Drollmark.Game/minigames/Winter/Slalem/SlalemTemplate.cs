/*
 * Builds the slalom's scene: the game component with its settings, the skier, the moving slope
 * with its finish, and the clips for winning and falling. During play the skier keeps its height
 * while the slope, the snow and the firs slide up past it at the game's speed. State handlers
 * start and stop the effects, and the slope's frame callback carries the scrolling and the braking
 * after the result. The slope has to exist before the win clip is made, because that clip looks up
 * the finish and its judge by name.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A ski run through the forest, from the start hut to the finish line, that nobody has cleared.</summary>
internal static class SlalemTemplate
{
    /// <summary>Ten columns, and the two units that the skier keeps from each edge, need a view twice the standard size.</summary>
    private const float Zoom = 2;
    /// <summary>
    /// Ten columns of 2.2 units make lanes 22 units wide, from -11 to 11, which is the spawn range
    /// given to the game. Obstacle colliders and art are measured from it too, so they change along
    /// with it.
    /// </summary>
    private const float ColumnWidth = 2.2f;
    private const float SkierY = 2.8f;
    /// <summary>
    /// Speed lost in each second once play is over. From 5.5 units a second the slope halts after
    /// about 0.31 seconds and 0.84 units.
    /// </summary>
    private const float Braking = 18;
    private const float SkierScale = 1.6f;
    private const float NearerBy = 1.3f;

    private static readonly Vector2 JudgeBelowTheLine = new(3.4f, -7.4f);

    private static Drawing Art => Drawing.Load("minigames/Winter/Slalem/piste");

    private static ParticleStyle Spray =>
        Effects.Puff with { Burst = 0, Rate = 24, Heading = (20, 160), Speed = (5, 9), Size = (0.6f, 1.1f) };

    [Resource("Minigames/Winter/Winter_Slalem")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterSlalem
        {
            skiObstacles = [Obstacle("fir", 1), Obstacle("snowman", 1), Obstacle("boulder", 1), Obstacle("logs", 2), Obstacle("walrus", 2)],
            moveSpeed = new(5.5f, 7.2f, 8.5f),
            characterMoveSpeed = new(9, 11, 12),
            occupiedColumns = new(2, 4.6f, 6),
            spawnInterval = new(1.5f, 0.95f, 0.65f),
            minSpawnX = -5 * ColumnWidth,
            maxSpawnX = 5 * ColumnWidth,
            spawnTrans = root.AddChild("Obstacles"),
            outroVictoryLerpTime = 0.3f,
            PostGameTime = 0.1f,
            audioGameStart = "Slalem_Start",
            audioGameStart2 = "Slalem_Hiss",
        });
        var stage = new Stage(game, "Order_Slalem", Control.LeftRight, TitleCard.TopLeft, Stage.StandardHeight * Zoom);
        var skier = root.AddChild("Skier").At(0, SkierY).OrderedByDepth();
        var toy = Dress(skier);
        var slope = AddSlope(game, stage, skier);
        var spray = skier.Stream(Spray, playing: false);
        spray.Owner.SetSiblingIndex(0);
        // The tilt goes to the figure alone, so the spray and the collider, which hang on the
        // skier itself, do not turn with it.
        game.LeanWithTilt(skier["Figure"], -24);
        game.OnSteer(() =>
        {
            spray.Emit(8);
            Audio.Play("Slalem_Carve");
        });
        stage.On(MinigameStates.InPlay, () =>
        {
            spray.Play();
            toy.Act(Mood.Strain, Move.Crouch);
        });

        skier.Add(new Body2D { IsKinematic = true });
        var feet = skier.Add(new CircleCollider2D { Radius = 0.45f, IsTrigger = true });
        skier.Add(new CollisionEventRelay { trigger2DEventRelay = game.PlayerTriggerEvent });
        stage.On(MinigameStates.Fail, () =>
        {
            // Without its collider the skier sets off no more triggers while the snowball clip
            // carries it down the slope, where the obstacles still stand.
            feet.Enabled = false;
            spray.Stop();
            toy.Act(Mood.Alarm, Move.Fall).Head.Burst(Effects.Stars);
            skier.Burst(Effects.Bang, 1.5f);
            stage.Camera.Owner.Shake(0.3f);
            Audio.Play("Bonk");
            // These are the judge and the fans at the finish. The skier's own toy is not under the
            // slope, so it keeps its fall.
            slope.GetAllInChildren<Toy>().ForEach(onlooker => onlooker.Act(Mood.Alarm).Watches = skier);
        });

        game.characterAnim = skier.Add<Animator>();
        game.characterAnim.State("Skiing");
        // The end of the clip calls the relay's OnOutroFinished, so the clip's length also sets
        // when that call comes.
        game.characterAnim.State("Snowball", Snowball(skier, toy).AtEnd(skier.Add<AnimEventRelay>().OnOutroFinished)).On("Fail");
        // The win clip moves this second figure, not the one that was steered. Order 250 puts it
        // over the slope but under the firs at 350.
        var winner = root.AddChild("Winner").At(0, SkierY).Ordered(250).Hidden();
        stage.Win(SkidStop(winner, Dress(winner), slope["Finish"]));
    }

    private static MinigameWinterSlalem.ObstacleData Obstacle(string part, int columns) => new(columns, obstacle =>
    {
        // An obstacle's origin is the left edge of its first column, so art and collider are
        // shifted by half the width. For two columns the middle is 2.2 and the collider 3.8 wide,
        // from 0.3 to 4.1, which leaves a gap of 0.3 at either side.
        var middle = columns * ColumnWidth / 2;
        // Obstacles travel upwards, towards the skier. The slope's frame callback requires this
        // component on each child of the spawn parent, so a new kind of obstacle needs it as well.
        obstacle.Add(new ConstantMove { moveSpeed = new(0, 0), moveDir = Vector3.UnitY });
        obstacle.Add(
            new BoxCollider2D { Size = new Vector2((2 * middle) - 0.6f, 0.6f), Offset = new Vector2(middle, 0.2f), IsTrigger = true });
        obstacle.OrderedByDepth().Place(Art[part], middle, 0).Scaled(Zoom).Find("top")?.Swaying(3, 1.5f);
    });

    private static Toy Dress(SceneObject skier)
    {
        // The clips and the leaning find this child by its name. Skis, toy, scarf and poles all
        // hang beneath it, so one turn or hide takes the whole outfit along.
        var figure = skier.AddChild("Figure");
        figure.Shadow(0, 0, 2);
        figure.Place(Art["skis"], 0, 0).Scaled(SkierScale);
        var toy = figure.Toy(CharacterType.Funnel, 0, 0, SkierScale).WithoutShadow();
        toy.Body.Place(Art["scarf"], 0, 0.92f)["tail"].Swaying(12, 0.35f);
        toy.LeftArm.Slot.Place(Art["pole"], 0, 0).Mirrored();
        toy.RightArm.Slot.Place(Art["pole"], 0, 0);
        toy.LooksAt = new Vector2(0, -20);
        return toy;
    }

    /// <summary>
    /// The snow and all that stands on it. It keeps pace with the obstacles, and at the result all of it comes to a halt.
    /// </summary>
    private static SceneObject AddSlope(MinigameWinterSlalem game, Stage stage, SceneObject skier)
    {
        var view = stage.Root.AddChild("View").Scaled(Zoom);
        var snow = view.Tiles(Art["snow"], 0, 720);
        snow.Owner.Ordered(-1000);

        // Firs beside the run, nearer than the snow, so they pass a little faster: they stand outside the lanes, over everything.
        TiledSprite[] near = [view.Tiles(Art["near-left"], 0, 720), view.Tiles(Art["near-right"], 0, 720)];
        Array.ForEach(near, side => side.Owner.Ordered(350));
        view.Stream(Effects.Snow with { Heading = (60, 100) }).Owner.Ordered(400);

        var slope = stage.Root.AddChild("Slope");
        var tracks = slope.AddChild("Tracks").Ordered(-900).Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Width = 0.4f,
            Colour = Colour.Hex(0xeef5fc),
            Outline = Colour.Hex(0xbcd0e8),
            OutlineWidth = 0.16f,
        });
        slope.Place(Art["start"], 0, SkierY).Scaled(Zoom).Ordered(-800);
        var finish = AddFinish(slope);
        // The distance depends on the round's speed and length, so the finish waits far below
        // until both can be read. At 5.5 units a second for 6 seconds it would go to 3.3 - 33 =
        // -29.7, and the scrolling would bring it up to 3.3, half a unit above the skier, just as
        // time runs out.
        stage.On(MinigameStates.PreGameDelay, () => finish.At(0, SkierY + 0.5f - (game.moveSpeed.CurrentVal * game.GetGameTime())));

        var speed = 0f;
        // A fall stops the slope dead: with the speed at zero there is nothing left to brake. A
        // win keeps the speed, so the run glides to its halt.
        stage.On(MinigameStates.Fail, () => speed = 0);
        return slope.EachFrame(() =>
        {
            var isInPlay = game.state == MinigameStates.InPlay;
            speed = isInPlay ? game.moveSpeed.CurrentVal : Maths.MoveTowards(speed, 0, Braking * Time.Delta);
            // Out of play the obstacles are given the slope's speed in each frame, so they brake
            // together with the snow under them. In play their speed is left alone here.
            for (var i = 0; i < game.spawnTrans.Children.Count && !isInPlay; i++)
                game.spawnTrans.Children[i].Require<ConstantMove>().MoveSpeed = speed;
            slope.LocalXY += new Vector2(0, speed * Time.Delta);
            // The tiles lie under a view scaled by Zoom, so their step is divided by it. Otherwise
            // the snow would slide twice as fast as the slope.
            snow.Slide(0, speed * Time.Delta / Zoom);
            foreach (var side in near)
                side.Slide(0, NearerBy * speed * Time.Delta / Zoom);
            // Points are stored relative to the slope, so the trail rides up with it behind the
            // skier. Taking every third frame keeps the list short, and a frame in which no time
            // passes adds nothing.
            if (isInPlay && Time.Delta > 0 && Time.FrameCount % 3 == 0)
                tracks.Points.Add(skier.Position - slope.Position);
        });
    }

    private static SceneObject AddFinish(SceneObject slope)
    {
        var finish = slope.AddChild("Finish").At(0, -100);
        finish.Place(Art["finish"], 0, 0).Scaled(Zoom).Ordered(-800);
        (CharacterType Who, float X, float Y)[] fans =
        [
            (CharacterType.Candle, -9.6f, -5.2f), (CharacterType.Brolly, -7.6f, -6.8f),
            (CharacterType.Jam, 9.6f, -5.2f), (CharacterType.Teacup, 8, -7.4f),
        ];
        foreach (var (who, x, y) in fans)
            finish.Toy(who, x, y, 1.3f).Act(Mood.Cheer);
        var judge = finish.Toy(CharacterType.Plunger, JudgeBelowTheLine.X, JudgeBelowTheLine.Y, SkierScale).Act(Mood.Idle, Move.Wave);
        // SkidStop finds the judge by this name.
        judge.Owner.Name = "Judge";
        judge.RightArm.Slot.Place(Art["flag"], 0, 0);
        return finish;
    }

    /// <summary>A leap, a spin and a skid stop, which turns the judge into a snowman. The snowman awards the cup all the same.</summary>
    private static Clip SkidStop(SceneObject winner, Toy toy, SceneObject finish)
    {
        var judge = finish["Judge"];
        // The snowman shares the judge's spot under the finish, so it moves along while the slope
        // brakes. Its flag ends up at 2.7 * 0.6 = 1.62, close to the judge's scale of 1.6.
        var snowman = finish.Place(Art["snowman"], JudgeBelowTheLine.X, JudgeBelowTheLine.Y).Scaled(2.7f).Hidden();
        snowman.Place(Art["flag"], 0.5f, 0.75f).Scaled(0.6f).Swaying(20, 0.5f);
        var cup = toy.Hat.Place(Art["cup"], 0, 0).Hidden();
        var wave = Spray with { Burst = 30, Heading = (-5, 50), Speed = (7, 15), Size = (0.6f, 1.2f) };
        // The landing spot is read through a function because the finish is still parked at -100
        // when the clip is built. The leap ends 5.5 units left of the judge at 0.55 seconds, and
        // the skid covers 1.6 more by 0.85. Judge and snowman swap at 0.75, in the middle of the
        // spray.
        return new Clip(1.8f).Show(0, winner).Act(0, toy, Mood.Cheer, Move.Jump).Sound(0, "SlideUp")
            .Fly(winner, 0, 0.55f, () => judge.XY - new Vector2(5.5f, 0.3f), arc: 2.5f)
            .Turn(winner["Figure"], (0.5f, 360), (0.6f, 385), (0.9f, 360)).Shift(winner, Key.Hold(0.55f), (0.85f, 1.6f, 0, Ease.Out))
            .Burst(0.55f, winner, wave).Sound(0.55f, "Slalem_Carve").Sound(0.7f, "Splat")
            .Hide(0.75f, judge).Show(0.75f, snowman).Bump(0.75f, snowman)
            .Show(1, cup).Scale(cup, (1, 0, Ease.Step), (1.3f, 1, Ease.Overshoot)).Act(1, toy, Mood.Cheer).Sound(1, "Applause")
            .Burst(1, toy.Hat, Effects.Confetti);
    }

    /// <summary>Head over heels into a snowball, which grows all the way down and then lets go of the pieces.</summary>
    private static Clip Snowball(SceneObject skier, Toy toy)
    {
        var figure = skier["Figure"];
        var ball = skier.Place(Art["snowball"], 0, 1.4f).Hidden();
        var heap = skier.Place(Art["heap"], 0, -0.2f).Scaled(Zoom).Hidden();
        heap.SetSiblingIndex(0);
        // The skis are hidden separately from the figure, so they stay gone when the figure
        // returns at 1.1 seconds. The turn steps back to 0 at that same moment, which brings the
        // figure back upright, and the break follows at 1.12, once it can be seen.
        return new Clip(2).Turn(figure, (0.12f, -40), (1.1f, 0, Ease.Step)).Hide(0.12f, figure, figure["skis"])
            .Fly(skier, 0, 1.1f, () => new Vector2(skier.XY.X * 0.99f, -4.2f), arc: 2.2f)
            .Show(0.12f, ball).Scale(ball, (0.12f, 1.7f, Ease.Step), (1.1f, 3, Ease.Linear)).Turn(ball, (1.1f, -900, Ease.Linear))
            .Sound(0.2f, "Slalem_Rumble").Hide(1.1f, ball).Show(1.1f, figure, heap)
            .Burst(1.1f, ball, Effects.Puff with { Burst = 12, Speed = (4, 7) }, 1.2f)
            .Sound(1.1f, "Crash").Quake(1.1f, 0.4f).Break(1.12f, toy, apart: true);
    }
}
