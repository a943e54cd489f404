namespace Drollmark.Game.Minigames;

/// <summary>A river in a wooded valley. Fish leap out of its three reaches, and an angler on the near bank fills a basket.</summary>
internal static class SalmonTemplate
{
    private const float Bank = -3.15f;

    /// <summary>The reaches, far to near: where a fish leaves the water, and the order it draws in.</summary>
    private static readonly MinigameOutdoorsSalmon.SpawnHeight[] Reaches = [new(0.1f, 10), new(-0.8f, 20), new(-1.7f, 30)];

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Salmon/river");

    [Resource("Minigames/Outdoors/Outdoors_Salmon")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameOutdoorsSalmon
        {
            salmonTemplate = Fish,
            salmonSpawnHeights = Reaches,
            jumpDuration = new(1.5f, 5 / 6f, 0.5f),
            PostGameTime = 0.05f,
        });
        var stage = new Stage(game, "Order_Salmon", Control.Click, TitleCard.TopLeft);
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        stage.Backdrop(Art["river"]);
        game.gameplayParent = root.AddChild("Leaps").At(-0.5f, 0);
        foreach (var reach in Reaches)
            root.Place(Art["wave"], 0, reach.yPos - 0.05f).Ordered(reach.sortingLayer + 1).Bobbing(0.04f, 1.3f, heading: 0);

        var angler = root.Toy(CharacterType.Bucket, -5.2f, Bank, 1.1f).Act(Mood.Idle);
        angler.Owner.Ordered(40);
        var basket = root.Place(Art["basket"], -3.9f, Bank + 0.45f).Ordered(41);
        game.Owner.EachFrame(() =>
        {
            var leaping = Leaping(game);
            angler.Watches = leaping?.fishColliderTransform;
            angler.Mood = leaping is null ? Mood.Idle : Mood.Worry;
        });

        // The one that got away, for the mishap: it rises where the fish landed.
        var rogue = root.Place(Art["salmon"]).Ordered(45).Hidden();
        stage.On(MinigameStates.Fail, () =>
        {
            if (game.gameplayParent.GetAllInChildren<Salmon>().Find(fish => fish.HasLanded) is { } landed)
                rogue.At(landed.fishColliderTransform.XY);
            angler.Act(Mood.Alarm);
        });
        stage.On(MinigameStates.Success, () => angler.Act(Mood.Cheer));
        stage.Win(FullBasket(angler, basket));
        stage.Lose(Slapped(angler, rogue));
    }

    private static Salmon? Leaping(MinigameOutdoorsSalmon game)
    {
        foreach (var fish in game.gameplayParent.Children)
        {
            if (fish.IsActive && fish.Get<Salmon>() is { IsFinished: false } salmon)
                return salmon;
        }

        return null;
    }

    /// <summary>One fish: its splash ring, and its body that leaps and turns.</summary>
    private static void Fish(SceneObject root)
    {
        var ring = root.Place(Art["ring"], 0, 0);
        var fish = root.AddChild("Fish");
        var body = fish.AddChild("Body");
        body.Add(new CircleCollider2D { Radius = 0.65f });
        var rotator = body.AddChild("Rotator");
        var drawing = rotator.Place(Art["salmon"], 0, 0).Scaled(1.1f).Turned(67.5f);
        var salmon = root.Add(new Salmon
        {
            mainSGVRenderer = root,
            fishAnim = fish.Add<Animator>(),
            rippleAnim = ring.Add<Animator>(),
            fishColliderTransform = body,
            fishRotatorTransform = rotator,
        });
        var relay = fish.Add(new SalmonAnimRelay { parentSalmon = salmon });
        ring.Add(new SalmonAnimRelay { parentSalmon = salmon });

        salmon.fishAnim.State("Leap", Clip.Loop(0.3f).Squash(drawing, (0.15f, 1.05f, 0.92f), (0.3f, 1, 1)));
        salmon.fishAnim.State("Tapped", new Clip(0.3f).At(0, () => Land(root)).Burst(0, body, Effects.Stars, 0.7f)
            .Scale(rotator, (0.08f, 1.3f, Ease.Out), (0.3f, 0, Ease.In)).AtEnd(relay.TapAnimComplete)).On("Tapped");
        salmon.rippleAnim.State("Splash", new Clip(0.5f).Burst(0, ring, Effects.Splash, 0.6f)
            .Scale(ring, (0, 0.3f), (0.5f, 1.3f, Ease.Out)).Fade(ring, (0, 1), (0.5f, 0)).AtEnd(ring.Require<SalmonAnimRelay>().RippleAnimComplete));
    }

    /// <summary>A tapped fish lands in the angler's basket.</summary>
    private static void Land(SceneObject fish)
    {
        var basket = fish.GetInParents<MinigameOutdoorsSalmon>()!.Owner["basket"];
        basket.Bump(0.3f);
        basket["catch"].SetActive(true);
    }

    /// <summary>A last fish sails into the basket, and the angler holds the catch up high.</summary>
    private static Clip FullBasket(Toy angler, SceneObject basket) => new Clip(1.7f)
        .Act(0, angler, Mood.Cheer, Move.Reach).Move(basket, Key.Hold(0.2f), (0.6f, -4.3f, Bank + 2.2f, Ease.Overshoot))
        .Swing(basket, Key.Hold(0.6f), (0.8f, 8), (1, -8), (1.2f, 0)).Burst(0.6f, basket, Effects.Stars).Sound(0.6f, "Toy_Cheer")
        .Act(0.9f, angler, Mood.Cheer, Move.Dance);

    /// <summary>The fish that got away comes back out of the river to slap the angler, who goes in after it.</summary>
    private static Clip Slapped(Toy angler, SceneObject rogue) => new Clip(1.9f)
        .Show(0, rogue).Sound(0, "Salmon_Leap").Fly(rogue, 0, 0.6f, () => angler.Head.XY + new Vector2(0.4f, 0), arc: 1.5f)
        .Swing(rogue, (0.6f, 200), (0.7f, 140), (0.8f, 220)).Sound(0.65f, "Salmon_Slap").Bump(0.65f, angler.Owner, 0.3f)
        .Act(0.65f, angler, Mood.Alarm, Move.Fall).Break(0.9f, angler).Quake(0.65f)
        .Fly(rogue, 0.9f, 1.4f, () => new Vector2(-1.5f, -1.8f), arc: 1).Hide(1.4f, rogue).Sound(1.4f, "Splash")
        .At(1.4f, () => rogue.Burst(Effects.Splash, 1.5f));
}
