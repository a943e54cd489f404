/*
 * Builds the piranha chase with its win and loss, and hands MinigameWaterPiranha the objects that
 * its rules move. The scenery and the crocodile hang from a set centred on the view, while the
 * bather and the shoal hang from Chase, which the rules switch off when the victory outro takes
 * over. Build makes the set, then Chase, then the swimmers, since each is the parent of the next,
 * and AddRescue and AddMishap then hang their clips on the results. After a win a short looping
 * clip keeps asking the rules whether the shoal is out of view.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A jungle river, cut away. A bather in a rubber ring kicks for dear life with a shoal at his heels.</summary>
internal static class PiranhaTemplate
{
    /// <summary>The rules end the game at x = 0, so the view is moved left to put that line at the bather's heels.</summary>
    private const float ViewX = -2.2f;
    /// <summary>
    /// Measured from the middle of the view, since his parents lie at ViewX: 2.9 - 2.2 puts him at
    /// 0.7 in the world, just ahead of the losing line.
    /// </summary>
    private const float BatherX = 2.9f;
    private const float BatherY = -0.85f;
    /// <summary>
    /// More fish than depths, so the ninth repeats the first one's depth, but 8 * 0.58 = 4.64 units
    /// behind it.
    /// </summary>
    private const int Fish = 13;

    /// <summary>Neighbours swim at different depths, so that none hides another.</summary>
    private static readonly float[] FishDepths = [0.3f, 2.2f, 1.1f, 3, 0, 1.8f, 0.8f, 2.8f];

    private static Drawing Art => Drawing.Load("minigames/Water/Piranha/river");

    [Resource("Minigames/Water/Water_Piranha")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWaterPiranha
        {
            TotalGameTime = new(5.5f, 5.5f),
            enemyMoveSpeed = new(1.1f, 1.65f, 2),
            tapPower = new(0.28f, 0.28f),
            enemyLerpSpeed = 0.15f,
            piranhasIntroSpeed = 3.6f,
            piranhasOutroSpeed = 13,
            PostGameTime = 0.6f,
            audioGameStart = "Piranha_Snapping",
        });
        var stage = new Stage(game, "Order_Piranha", Control.Mash);
        stage.Camera.Owner.At(ViewX, 0);
        stage.Backdrop(Art["river"]).At(ViewX, 0);
        var set = AddPassingScenery(root);
        game.minigameRoot = set.AddChild("Chase");
        var bather = AddBather(game.minigameRoot).Act(Mood.Worry, Move.Swim);
        game.player = bather.Owner.Bobbing(0.06f, 0.9f);
        // Taking ViewX away turns a world position into one within the set: -5.7 here is -7.9 in
        // the world, the distance that the shoal starts behind the losing line.
        game.enemy = game.minigameRoot.AddChild("Shoal").At(-7.9f - ViewX, 0);
        var shoal = Enumerable.Range(0, Fish).Select(place => AddFish(game.enemy, place)).ToList();
        bather.Watches = shoal[0];

        var wake = Effects.Bubbles with { Rate = 0, Burst = 5, Heading = (170, 215), Speed = (3, 7), Drag = 2, Life = (0.4f, 0.7f) };
        var spray = Effects.Splash with { Burst = 5, Heading = (110, 155) };
        // Each tap sets the pace instead of adding to it, so fast tapping holds it near 3 and
        // cannot build it up further.
        stage.OnTap(() =>
        {
            bather.Pace = 3;
            bather.Owner.Bump(0.1f);
            bather.Owner.Burst(wake);
            bather.LeftArm.Slot.Burst(spray);
            Audio.Play("Piranha_Kick");
        });
        stage.UntilResult(() =>
        {
            // The kick dies down from 3 to 0.6 in (3 - 0.6) / 6 = 0.4 seconds, and he looks
            // strained for the first third of a second, while the pace is above 1.
            bather.Pace = Maths.MoveTowards(bather.Pace, 0.6f, 6 * Time.Delta);
            bather.Mood = game.enemy.XY.X > -1.4f ? Mood.Alarm : bather.Pace > 1 ? Mood.Strain : Mood.Worry;
        });
        // The shoal swims off to the left in the outro, whether won or lost, so each fish turns
        // round first.
        stage.On(MinigameStates.ShowingOutro, () => shoal.ForEach(fish => fish.Mirrored().LocalXY -= new Vector2(0.9f, 0)));

        stage.On(MinigameStates.Success, () => bather.Act(Mood.Alarm, Move.Fall).Pace = 1);
        AddRescue(stage, game, set);
        AddMishap(stage, game.enemy, bather);
    }

    /// <summary>
    /// The bather keeps his place and the scenery slides left past him, the weeds faster than the
    /// palms because they are nearer. It stays outside Chase, so the river is still there when
    /// Chase is switched off.
    /// </summary>
    private static SceneObject AddPassingScenery(SceneObject root)
    {
        var set = root.AddChild("Set").At(ViewX, 0);
        foreach (var (part, x) in new[] { ("palm", -5f), ("hut", -1), ("palm", 1.5f), ("palm", 6) })
            set.Place(Art[part], x, 0).Drifting(-1.1f);
        foreach (var (part, x) in new[] { ("weed", -6f), ("weed", -1.5f), ("chest", 1), ("weed", 4.5f) })
            set.Place(Art[part], x, -3.5f).Drifting(-2);
        set.Place(Art["surface"]).Ordered(10).Drifting(-2, edge: 0.6f);
        return set;
    }

    /// <summary>
    /// Used for the bather and again for the crocodile's rider, so that the two look alike when one
    /// takes the other's place.
    /// </summary>
    private static Toy AddBather(SceneObject parent)
    {
        var bather = parent.Toy(CharacterType.Toasty, BatherX, BatherY, 1.4f).WithoutShadow();
        bather.Body.Place(Art["ring"], 0, 0);
        return bather;
    }

    private static SceneObject AddFish(SceneObject shoal, int place)
    {
        var depth = FishDepths[place % FishDepths.Length];
        var fish = shoal.AddChild("Fish").At(-0.58f * place, -0.65f - (0.62f * depth));
        var body = fish.Place(Art[$"fish{(place + 2) % 3}"], 0, 0).Scaled(place == 0 ? 1.35f : 1).Bobbing(0.09f, 0.7f + (0.04f * place));
        body.WindUpKey(-0.74f, 0.22f).Turned(35).Scaled(0.55f).SetSiblingIndex(0);
        body["tail"].Swaying(20, 0.25f);
        body["jaw"].Turned(-12).Swaying(14, 0.3f);
        return fish;
    }

    /// <summary>Something with more teeth comes up from the deep. The shoal bolts, and the bather gets a lift.</summary>
    private static void AddRescue(Stage stage, MinigameWaterPiranha game, SceneObject set)
    {
        var crocodile = set.Place(Art["crocodile"], 3.2f, -4.6f).Mirrored().Scaled(1.15f).Ordered(5).Hidden();
        crocodile["eyes"].Blinking();
        crocodile.WindUpKey(-1.25f, 0).Turned(20);
        stage.On(MinigameStates.Success, new Clip(0.6f).Show(0, crocodile).Sound(0.1f, "Piranha_Roar").Quake(0.3f)
            .Move(crocodile, (0.4f, 3.2f, -1.7f, Ease.Overshoot)).Turn(crocodile["jaw"], (0.4f, -32)));

        // Only a win may report the laps: after a loss the shoal leaves the view as well.
        stage.ShowOn(MinigameStates.Success, game.minigameRoot.AddChild("Laps").Playing(Clip.Loop(0.1f).AtEnd(game.AnimLoopFinished)));

        // A second bather, because the first goes out with Chase. He is built under the set, where
        // BatherX and BatherY mean the same spot as in the chase. From 0.6 seconds he and the
        // crocodile both move 2.4 to the left with the same easing, which keeps him on its back.
        var ride = set.AddChild("Ride");
        var rider = AddBather(ride).Act(Mood.Alarm, Move.Fall);
        rider.Owner.Ordered(6);
        var outro = stage.Win(new Clip(1.4f).Sound(0.15f, "Splash")
            .Burst(0.2f, crocodile, Effects.Splash, 1.8f).Turn(crocodile["jaw"], (0.2f, -4))
            .Move(crocodile, (0.3f, 3, 0.45f, Ease.Overshoot), (0.6f, 3, 0.45f), (1.4f, 0.6f, 0.45f, Ease.In))
            .Move(rider.Owner, (0.12f, BatherX, BatherY), (0.35f, 3, 1.1f, Ease.Out), (0.55f, 3.1f, 0.42f, Ease.In),
                (0.6f, 3.1f, 0.42f), (1.4f, 0.7f, 0.42f, Ease.In))
            .Act(0.55f, rider, Mood.Cheer, Move.Wobble).Sound(0.55f, "Toy_Cheer").Burst(0.6f, crocodile["eyes"], Effects.Hearts));
        // The clip needs the rider before the outro exists, so he can join it only now.
        ride.SetParent(outro);
    }

    /// <summary>A brief frenzy leaves nothing of him but his head on its spring, and a cog.</summary>
    private static void AddMishap(Stage stage, SceneObject shoal, Toy bather)
    {
        // A loss leaves Chase switched on, so the frenzy and the remains can share the bather's
        // parent and his coordinates.
        var frenzy = bather.Owner.Parent!.Place(Art["frenzy"], BatherX, 0.2f).Scaled(1.3f)
            .Ordered(20).Pulsing(0.08f, 0.15f).Swaying(12, 0.22f).Hidden();
        // Five fish, at 20, 92, 164, 236 and 308 degrees, each turned by a further half turn to
        // bite towards the middle.
        for (var angle = 20; angle < 360; angle += 72)
            frenzy.Place(Art[$"fish{angle / 72 % 3}"]).At(Maths.Direction(angle) * 0.7f)
                .Turned(angle + 180).Scaled(0.8f).Swaying(20, 0.17f);
        var remains = bather.Owner.Parent!.Toy(CharacterType.Toasty, BatherX, -1.2f, 1.4f).OnlyHead().Act(Mood.Worry);
        remains.Owner.Swaying(5, 1.2f).Hidden().Place(Art["spring"], 0, 0).SetSiblingIndex(0);
        // A world position, hence ViewX: straight below him, where he is about to sink.
        remains.LooksAt = new Vector2(BatherX + ViewX, -3);

        stage.On(MinigameStates.Fail, new Clip(0.6f).Show(0, frenzy).Hide(0, bather.Owner).Sound(0, "Piranha_Frenzy").Quake(0)
            .Shift(shoal, (0.3f, 1.2f, 0), (0.6f, 0, 0)).Burst(0.1f, frenzy, Effects.Cogs).Burst(0.4f, frenzy, Effects.Cogs));
        stage.Lose(new Clip(1.4f).Hide(0.1f, frenzy).Show(0.1f, remains.Owner)
            .Burst(0.1f, frenzy, Effects.Dust with { Heading = (0, 360) }, 1.4f)
            .Act(0.6f, remains, Mood.Alarm).Sound(0.6f, "Toy_Yelp").Sound(0.85f, "Piranha_Glug").Burst(0.9f, remains.Face, Effects.Bubbles)
            .Shift(remains.Owner, Key.Hold(0.8f), (1.4f, 0, -1.7f, Ease.In)));
    }
}
