/*
 * Dresses the railway's station nodes and makes them clickable. AddTo needs a railway whose nodes
 * already exist; AddStation hangs the pictures on a node and joins them in an OverworldStation,
 * and the finished list goes to RailNetworkManager. The animators only define states and triggers
 * here, so their names must match those used by whoever plays them. Landmark and platform are
 * handed to the night to be dimmed, while the sign is left out and keeps its colours.
 */
namespace Drollmark.Game;

/// <summary>The ten stations: a landmark and a pin behind the track, and a sign with stars and a shield in front.</summary>
internal static class MapStations
{
    private const float LandmarkFoot = 0.66f;
    private const float Pixel = 1 / Sprite.StandardPixelsPerUnit;
    private const float StarSize = 50;

    private static Drawing Art => OverworldScene.Pieces;

    public static void AddTo(SceneObject map, Railway railway, MapNight night)
    {
        // Crossings, junctions and plain bends keep the default Unknown and are left out.
        var places = railway.Places.Where(place => place.Station != StationType.Unknown);
        OverworldStation[] stations = [.. places.Select(place => AddStation(railway.NodeAt(place).Owner, place.Station, night))];
        map.AddChild("RailNetwork").Add(new RailNetworkManager { allStations = stations });
        if (SaveState.GetInt(SaveState.kNumGamesPlayed) == 0)
            AddInvitation(railway.NodeAt(MapLayout.Medieval).Owner);
    }

    private static OverworldStation AddStation(SceneObject node, StationType type, MapNight night)
    {
        node.Name = type.ToString();
        // Reaches from 1.3 below the node to 3.3 above it, and so takes in the sign and most of
        // the landmark.
        node.Add(new BoxCollider { Centre = new Vector3(0, 1, 0), Size = new Vector3(3.8f, 4.6f, 0.1f) });
        var landmark = Landmarks.Build(node, type).At(0, LandmarkFoot).Ordered(MapLayout.OrderAt(node.XY.Y + LandmarkFoot));
        night.Dim(landmark);
        // One step above the landmark, so the platform is drawn over it. The order is read back
        // from the landmark, which must have been given one first.
        night.Dim(node.Place(Art["platform"], 0, 0).Ordered(landmark.SortingOrder!.Value + 1));

        var sign = node.Place(Art["sign"], 0, -0.76f).Ordered(MapLayout.OrderAt(node.XY.Y - 1));
        var face = sign.AddChild("Face").Scaled(Pixel);
        face.Text($"Station_{type}", 0, 1, 248, 54, 38).Wraps = false;

        var button = node.Add<Animator>().OnTrigger("Touched", () =>
        {
            landmark.Bump(0.12f);
            sign.Bump();
        });
        var station = node.Add(new OverworldStation
        {
            stationType = type,
            interactType = TouchableObject.InteractTypes.TapAndRelease,
            OnInteracted = () => sign.Burst(Effects.Stars),
            stationButtonAnimator = button,
            geoPinAnimator = AddPin(node),
            starsContainer = AddStars(face),
            achievementMarker = face.Symbol(Icon.Trophy, 170, 8, 58).Owner.Swaying(8, 1.4f),
        });
        // Comes after the station is made, because AddShield writes to its fields; for other types
        // these stay unset here.
        if (StationUnlockables.HasShields(type))
            AddShield(station, face);
        return station;
    }

    private static Animator AddPin(SceneObject node)
    {
        var place = node.AddChild("Pin").At(-1.85f, 0.5f).Ordered(MapLayout.OrderAt(node.XY.Y + 0.5f));
        var (waiting, chosen) = (place.Place(Art["pin"], 0, 0), place.Place(Art["pin-chosen"], 0, 0).Hidden());
        var animator = place.Add<Animator>();
        // StartOn looks the same as Off, in spite of its name: the waiting pin, hovering.
        animator.State("StartOn", Hover());
        animator.State("Off", Hover());
        animator.State("On", Clip.Loop(0.7f).Hide(0, waiting).Show(0, chosen)
            .Shift(chosen, (0.35f, 0, 0.32f, Ease.Out), (0.7f, 0, 0, Ease.In)));
        return animator;

        Clip Hover() => Clip.Loop(1.6f).Show(0, waiting).Hide(0, chosen).Shift(waiting, (0.8f, 0, 0.14f), (1.6f, 0, 0));
    }

    private static SceneObject AddStars(SceneObject face)
    {
        var stars = face.Area("Stars", 0, -52);
        for (var star = 1; star <= OverworldStation.kStars; star++)
        {
            // Stars 1, 2 and 3 land at -50, 0 and 50, so the row is centred for three.
            var across = (star - 2) * StarSize;
            // The empty and the gold star lie on top of each other and are told apart by names
            // made from the station's own formats.
            stars.Symbol(Icon.StarEmpty, across, 0, StarSize).Owner.Name = Helpers.Format(OverworldStation.kLockedStar, star);
            stars.Symbol(Icon.Star, across, 0, StarSize).Owner.Name = Helpers.Format(OverworldStation.kUnlockedStar, star);
        }

        return stars;
    }

    private static void AddShield(OverworldStation station, SceneObject face)
    {
        station.shieldHierarchy = face.Symbol(Icon.ShieldEmpty, -168, 0, 58).Owner;
        var shield = station.shieldHierarchy.Symbol(Icon.Shield, size: 64).Owner;
        station.shieldAnimator = shield.Add<Animator>();
        station.shieldAnimator.State("Still");
        // Swells to double size in 0.25 seconds, is back to 1 after a full second, and returns to
        // Still, which has no clip.
        station.shieldAnimator.State("Pulse", new Clip(1).Sound(0, "Sparkle").Burst(0.2f, shield, Effects.Stars)
            .Scale(shield, (0.25f, 2, Ease.Out), (1, 1, Ease.Bounce))).On("Pulse").Then("Still");
    }

    /// <summary>Shows a new player where to click, until the train is first sent somewhere.</summary>
    private static void AddInvitation(SceneObject station)
    {
        // To the sign's left and pointing back at it, where the first view has no other station's sign to cover.
        var bubble = station.Place(Art["invitation"], -2.05f, -2.25f).Mirrored().Ordered(MapScenery.InTheAir + 1).Bobbing(0.07f, 1.1f);
        // The bubble is mirrored, so its face is mirrored once more to keep the text readable.
        var face = bubble.AddChild("Face").Scaled(Pixel).Mirrored();
        face.ControlPicture(Control.Click, -178, 0, 1.05f);
        face.Text("Map_Invitation", 46, 0, 350, 100, 44);
        bubble.EachFrame(() =>
        {
            // The logic must exist, IsInitialTrainMove must be false and the camera must be
            // tracking; until all three hold the bubble stays. Nothing here shows it again
            // afterwards.
            if (OverworldLogic.Instance is { IsInitialTrainMove: false, CameraTracking.IsTracking: true })
                bubble.SetActive(false);
        });
    }
}
