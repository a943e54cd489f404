/*
 * Builds the market square, where shoppers must be dragged out of a ring round the pineapple.
 * AddShopper makes each shopper with its collider, toy and animator, adds it to the game's list
 * and has its release call the game's win check. A callback on each shopper then compares its
 * place with the ring and picks its pose, but only before and during play. After that Bargain or
 * Scrum, both prepared during Build, moves the same toys.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A market square. Shoppers mob the last golden pineapple, and a small toy with a basket cannot get near it.</summary>
internal static class MarketTemplate
{
    /// <summary>
    /// Used both as each shopper's size and as the margin added to the drawn ring, so changing it
    /// alters the two together.
    /// </summary>
    private const float BodyRadius = 0.6f;
    private const float ArtRingRadius = 2.5f;

    private static readonly Vector2 Centre = new(0, -0.65f);

    private static Drawing Art => Drawing.Load("minigames/Rio/Market/square");

    [Resource("Minigames/Rio/Rio_Market")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameBlackFridayBeatdown
        {
            TotalGameTime = new(5.5f, 4.6f, 4.1f),
            numberOfShoppers = new(0.45f, 0.85f, 1),
            requiredDistance = new(1.8f, 2.1f, 2.2f),
            deadzoneCenter = Centre,
            PostGameTime = 0.1f,
            audioGameStart = "Market_Hubbub",
        });
        var stage = new Stage(game, "Order_Market", Control.Drag);
        stage.RingsOnMisses();
        stage.Backdrop(Art["square"]);
        root.Place(Art["bunting"]).Bobbing(0.03f, 2.4f);

        var ring = root.Place(Art["ring"], Centre.X, Centre.Y);
        // The distance depends on the difficulty, so it is scaled when a round is about to start
        // and not during Build. UpdateScaling must come before CurrentVal is read.
        stage.On(MinigameStates.NotStarted, () =>
        {
            game.requiredDistance.UpdateScaling(GameStateManager.Instance.Difficulty);
            // With a distance of 1.8 the scale is (1.8 + 0.6) / 2.5 = 0.96, and with 2.2 it is
            // 1.12. The picture thus marks the required distance plus one body radius.
            ring.Scaled((game.requiredDistance.CurrentVal + BodyRadius) / ArtRingRadius);
        });
        var stand = root.Place(Art["stand"], 0, -1.15f).OrderedByDepth();
        var prize = stand.Place(Art["pineapple"], 0, 0.98f).Pulsing(0.04f, 0.8f);
        prize.Stream(Effects.Stars with { Burst = 0, Rate = 4, Speed = (0.8f, 1.4f), Size = (0.4f, 0.7f), Drag = 0 }, 0, 0.5f);

        var hero = root.Toy(CharacterType.Kettle, -5.55f, -3.2f, 0.85f).Act(Mood.Worry);
        hero.Owner.OrderedByDepth();
        hero.RightArm.Slot.Place(Art["basket"], 0, 0);
        hero.Watches = prize;

        // Left and right alternate, and Scrum relies on it: it throws even places to the left and
        // odd ones to the right.
        Toy[] crowd =
        [
            AddShopper(game, prize, CharacterType.Iron, -1.05f, -0.1f),
            AddShopper(game, prize, CharacterType.Grater, 1.05f, -0.1f),
            AddShopper(game, prize, CharacterType.Telly, -1.9f, -1.75f),
            AddShopper(game, prize, CharacterType.Whisk, 1.9f, -1.75f),
            AddShopper(game, prize, CharacterType.Dial, -0.7f, -2.9f),
            AddShopper(game, prize, CharacterType.Pepper, 0.7f, -2.9f),
        ];
        foreach (var result in (MinigameStates[])[MinigameStates.Success, MinigameStates.Fail])
        {
            // Dragging stops with the result, so that a finger cannot pull at shoppers the ending
            // clips are moving.
            stage.On(result, () => stage.TouchCamera.Enabled = false);
            stage.HideOn(result, ring);
        }

        stage.Win(Bargain(hero, prize, crowd));
        stage.Lose(Scrum(root, hero, prize, crowd));
    }

    private static Toy AddShopper(MinigameBlackFridayBeatdown game, SceneObject prize, CharacterType who, float x, float y)
    {
        // The spot given here is where the walk ends. Each shopper comes in from its own side, at
        // x of 7.5 or -7.5, and the lower ones take longer: 0.61 seconds at y of -0.1, but 0.95 at
        // -2.9.
        var shopper = game.Owner.AddChild("Shopper").At(x, y).OrderedByDepth().Add(new BlackFridayShopper
        {
            CenterBodyPointOffset = new Vector2(0, 0.8f),
            Size = BodyRadius,
            StartTweenPosition = new Vector2(Maths.Sign(x) * 7.5f, y),
            lerpTime = 0.6f + (0.12f * Math.Abs(y)),
            WalkingAnimationName = "Jostle",
            DragAnimationName = "Dangle",
            touchStartSFX = "Market_Grab",
            OnReleased = game.CheckWinCondition,
        });
        game.shoppers = [.. game.shoppers, shopper];
        shopper.Owner.Add(new BoxCollider2D { Size = new Vector2(1.3f, 1.8f), Offset = new Vector2(0, 0.85f) });
        // Neighbouring colliders overlap, as those at (-1.9, -1.75) and (-0.7, -2.9) do, being 1.3
        // wide and 1.8 high. Taking Z from y gives the two different depths.
        shopper.Owner.LocalPosition = shopper.Owner.LocalPosition with { Z = y };
        var toy = shopper.Owner.Toy(who, 0, 0, 0.9f);
        toy.LeftArm.Slot.Place(Art[x < 0 ? "bag-teal" : "bag-pink"], 0, 0).Swaying(12, 0.6f);
        toy.Watches = prize;

        // Each shopper still in the ring points the way out; one that is held hangs from the player's hand.
        var wayOut = shopper.Owner.AddChild("WayOut").At(0, 0.8f).Hidden();
        wayOut.Place(Art["way-out"], 1.05f, 0).Bobbing(0.08f, 0.5f, heading: 0);
        var grip = shopper.Owner.Place(Art["grip"], 0, 1.95f).Swaying(6, 0.5f).Hidden();

        var animator = shopper.Owner.Add<Animator>();
        animator.State("Queue");
        animator.State("Jostle", new Clip(1).Bump(0, toy.Owner).Burst(0, toy.Owner, Effects.Puff, 0.45f).Sound(0, "Toy_Step"));
        // The state is kept because being current is what tells the callback that the shopper is
        // held: OnDragBegin plays it and OnDragEnd goes back to Jostle. Both names must match
        // those given to the shopper above.
        var dangle = animator.State("Dangle", Clip.Loop(0.5f).Shift(toy.Owner, (0, 0, 0.15f)).Swing(toy.Owner, (0.25f, 9), (0.5f, 0)));
        // Starting as clear keeps a shopper that begins outside the ring from setting off the
        // effect before it has ever been inside.
        var wasClear = true;
        shopper.Owner.EachFrame(() =>
        {
            // Leaving here once play is over also keeps the poses below from overwriting those
            // that the ending clips set.
            if (game.state is not (MinigameStates.PreGameDelay or MinigameStates.InPlay))
            {
                wayOut.SetActive(false);
                grip.SetActive(false);
                return;
            }

            var (isClear, isHeld) = (game.IsClear(shopper), animator.CurrentState() == dangle);
            var isInPlay = game.state == MinigameStates.InPlay;
            var outward = shopper.Owner.LocalXY - Centre;
            wayOut.SetActive(isInPlay && !isClear && !isHeld);
            // The arrow sits to the right of its parent, so turning the parent swings it round the
            // body. At (1.9, -1.75) the way out from the centre is (1.9, -1.1), an angle of about
            // -30 degrees.
            wayOut.LocalAngle = MathF.Atan2(outward.Y, outward.X) * (180 / MathF.PI);
            grip.SetActive(isHeld);
            toy.Owner.LocalScale = toy.Owner.LocalScale with { X = MathF.CopySign(toy.Owner.LocalScale.X, -shopper.Owner.XY.X) };
            // The mood puts being clear first and the move puts being held first, so a shopper
            // carried out of the ring during play worries while still dangling.
            toy.Act(isClear && isInPlay ? Mood.Worry : isHeld ? Mood.Alarm : Mood.Strain,
                isHeld ? Move.Fall : !isInPlay ? Move.Run : isClear ? Move.Sit : Move.Reach);
            // Rings once for each crossing out of the ring, even while the shopper is still held,
            // whereas the win is checked on release.
            if (isClear && !wasClear)
            {
                toy.Head.Burst(Effects.Ring);
                Audio.Play("Market_Clear");
            }

            wasClear = isClear;
        });
        return toy;
    }

    /// <summary>The small toy strolls up, and the pineapple turns out to be a hat.</summary>
    private static Clip Bargain(Toy hero, SceneObject prize, Toy[] crowd)
    {
        var fruit = prize.Place(Art["trimmings"], 0, 0.1f).Hidden();
        // The target of the flight is a callback because the hero is still walking until 0.55,
        // after the pineapple takes off at 0.45. It joins the hat only at 0.92, once landed, and
        // from then on follows the dance.
        var clip = new Clip(1.9f).Act(0, hero, Mood.Cheer, Move.Run)
            .Move(hero.Owner, (0.55f, -0.2f, -3.2f, Ease.Out)).Scale(hero.Owner, (0.55f, 1.15f))
            .At(0.45f, () => prize.Ordered(300)).Sound(0.45f, "SlideUp").Fly(prize, 0.45f, 0.9f, () => hero.Hat.XY, arc: 1.5f)
            .At(0.92f, () => prize.SetParent(hero.Hat)).Show(0.92f, fruit).Bump(0.92f, hero.Owner, 0.3f)
            .Act(0.92f, hero, Mood.Cheer, Move.Dance).Sound(0.92f, "Market_Till").Burst(0.92f, prize, Effects.Confetti);
        foreach (var shopper in crowd)
            clip.Act(0, shopper, Mood.Worry, Move.Sit).Act(0.95f, shopper, Mood.Alarm, Move.Sit);
        return clip;
    }

    /// <summary>Everyone dives in. When the dust settles there is a core, and the small toy gets it on the head.</summary>
    private static Clip Scrum(SceneObject root, Toy hero, SceneObject prize, Toy[] crowd)
    {
        var cloud = root.Place(Art["scrum"], 0, -0.5f).Ordered(300).Swaying(9, 0.3f).Pulsing(0.07f, 0.23f).Hidden();
        var core = root.Place(Art["core"], 0, 0).Ordered(301).Hidden();
        // The core appears at 0.8, while the cloud still hides the square, and is ordered above it
        // so that it flies out in view. It reaches the hat at 1.35, together with the bonk and the
        // break, then bounces off to the left.
        var clip = new Clip(2.1f).Act(0, hero, Mood.Alarm).Show(0.2f, cloud).Hide(0.25f, prize).Sound(0.2f, "Market_Scrum").Quake(0.2f)
            .Burst(0.3f, cloud, Effects.Stars, 2).Burst(0.6f, cloud, Effects.Cogs, 1.4f).Quake(0.6f)
            .Hide(1.05f, cloud).Burst(1.05f, cloud, Effects.Puff, 3)
            .Show(0.8f, core).Fly(core, 0.8f, 1.35f, () => hero.Hat.XY, arc: 2.4f).Turn(core, Key.Hold(0.8f), (1.8f, 810, Ease.Linear))
            .Sound(1.35f, "Bonk").Break(1.35f, hero).Fly(core, 1.37f, 1.8f, () => new Vector2(-4.2f, -3), arc: 1);
        foreach (var (i, shopper) in crowd.Index())
        {
            // Whole-number division puts the shoppers in pairs, each pair lower and closer in:
            // places 0 and 1 land 2.7 to either side of the centre and 0.3 above it, places 4 and
            // 5 land 1.1 to either side and 2.3 below.
            var sprawl = Centre + new Vector2((i % 2 == 0 ? -1 : 1) * (2.7f - (0.8f * (i / 2))), 0.3f - (1.3f * (i / 2)));
            clip.Act(0, shopper, Mood.Strain, Move.Jump).Fly(shopper.Owner, 0, 0.25f, () => Centre - Vector2.UnitY, arc: 0.6f)
                .Fly(shopper.Owner, 0.95f, 1.25f, () => sprawl, arc: 0.7f).Act(1, shopper, Mood.Broken, Move.Sit);
        }

        return clip;
    }
}
