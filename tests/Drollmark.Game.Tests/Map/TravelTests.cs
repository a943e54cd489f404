/*
 * Sends the train over the map by mouse or through SetTrainDestination, and checks where it
 * arrives, how it moves and what holds it up. A visit to the map can have one safety stop, which
 * hides the map root while it lasts. Some tests wait for that stop, while others use it up first
 * or empty SafetyNodes to travel without it. Arriving opens a popup, which has to be closed before
 * the next trip.
 */
using Drollmark.Game.Tests.MapScreens;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Map;

public sealed class TravelTests : MapVisit
{
    private static OverworldLogic Logic => OverworldLogic.Instance!;

    private static OverworldTrain Train => Logic.Train;

    [Fact]
    public void TheMouseAloneReachesEveryStationWithOneSafetyStopOnTheWay()
    {
        OpenMap();
        var rounds = Record<GameObserver.MinigameRoundStarted>();
        // The range leaves out the first and the last value of the enum.
        foreach (var station in Enum.GetValues<StationType>()[1..^1])
        {
            Visit(station);
            Assert.True(
                Vector3.Distance(MapTravel.Station(station).Owner.Position, Train.Leader.Owner.Position) < 0.1f, station.ToString());
            // The booth opens a popup of another kind, so there is no station type to compare for
            // it.
            if (station != StationType.VonkestOfTheVonk)
                Assert.Equal(station, Map.minigamePopup.stationType);
            Press(KeyCode.Escape);
            // The key press that closes the station's popup must not bring up the question about
            // quitting as well.
            Assert.False(Shows(PanelID.Popups));
        }

        // Over all the trips just one round may have started, and it must be the safety stop.
        Assert.Equal(RoundType.Safety, Assert.Single(rounds).startParams.roundType);
        Assert.True(GameStateManager.Instance.SafetyBonus > 0);
    }

    [Fact]
    public void EveryTripTakesAtMostSixSecondsAndNoCarJumpsOrSpins()
    {
        OpenMap();

        // This uses up the visit's safety stop.
        Visit(StationType.Space);
        Press(KeyCode.Escape);
        var cars = Train.segments.ToArray();
        var stops = Logic.NodeMap.TrainStations.ConvertAll(station => station.Owner.Require<Node>());
        // For stops A, B and C this gives the order A, B, A, C, B, C, so each pair is joined by a
        // trip in at least one direction.
        foreach (var stop in stops.SelectMany((from, i) => stops.Skip(i + 1).SelectMany(to => new[] { from, to })))
        {
            var (started, before) = (Time.Now, Poses());
            OverworldLogic.SetTrainDestination(stop);
            while (Train.Travelling)
            {
                Rig.Step();
                // The old array is taken as the left side before the assignment runs, so each
                // car's last pose meets its new one, and the new poses are ready for the next
                // step.
                foreach (var (was, now) in before.Zip(before = Poses()))
                {
                    Assert.True(Vector2.Distance(was.Place, now.Place) < 0.6f, $"A car jumped at {now.Place}");
                    // For unit vectors a product of 0.8 is a turn of about 37 degrees, the most a
                    // car may make in one step.
                    Assert.True(Vector2.Dot(was.Facing, now.Facing) > 0.8f, $"A car spun at {now.Place}");
                }

                Assert.True(Time.Now - started <= 6, $"Still on the way to {stop.Owner.Name}");
            }

            Settle();
            Press(KeyCode.Escape);
        }

        (Vector2 Place, Vector2 Facing)[] Poses() => [.. cars.Select(car => (car.Owner.XY, car.trainArt.Right.XY))];
    }

    [Fact]
    public void AfterARunTheTrainStandsInViewWhereItStood()
    {
        OpenMap();
        Visit(StationType.Track);
        // ConvertAll copies the positions now; a lazy Select would read them after the run and
        // compare the train with itself.
        var stood = Train.segments.ConvertAll(car => car.Owner.XY);
        Click("Station_Play", "SafetyPledge_Yes");
        WaitForRound(RoundType.Normal);
        Rig.LoseAllLives();
        Rig.WaitThroughAdverts(() => Shows(PanelID.Popups));
        Rig.Click(PopupWindows.CancelButton);
        Rig.Click("GameOver_Map");
        Rig.WaitThroughAdverts(() => MapTravel.IsMapReady);

        Assert.Equal(stood, Train.segments.Select(car => car.Owner.XY), (a, b) => Vector2.Distance(a, b) < 0.1f);
        Assert.True(Rect.Between(default, Screen.Size).Contains(Camera.Main!.WorldToScreen(Train.Leader.Owner.Position).XY));
        // Coming back must not open the popup of the station where the train stands.
        Assert.False(Shows(PanelID.MinigamePopup));
        Assert.True(MapTravel.Station(StationType.Track).shieldAnimator!.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTripGoesOnAfterASafetyStopIsDeclinedOrLost(bool played)
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        Rig.ClickOnMap(MapTravel.Station(StationType.Space).Owner.Position);
        // The map root goes off when the safety stop begins, which is the sign to play or decline
        // it.
        Rig.WaitUntil(() => !Logic.MapRoot.IsActive);
        Settle();
        // Careless play loses the stop and Escape declines it. Both must lead on to the station's
        // popup, with the safety panel closed and the map's music playing again.
        if (played)
            Rig.PlaySafetyStop(Skill.Careless);
        else
            Press(KeyCode.Escape);

        Rig.WaitThroughAdverts(() => Shows(PanelID.MinigamePopup));
        Settle();
        Press(KeyCode.Escape);
        Assert.True(MapTravel.IsMapReady);
        Assert.False(Shows(PanelID.TrainSafety));
        Assert.True(Audio.IsPlaying(Logic.overworldMusic));
    }

    [Fact]
    public void TheTrainWaitsWhileOneScreenOverTheMapLeadsToAnother()
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        Rig.ClickOnMap(MapTravel.Station(StationType.Space).Owner.Position);
        Click("Map_Pledge", "Pledge_Choose");
        // Trips take six seconds at most, so a train that kept moving behind these screens would
        // have reached its safety stop by now.
        Rig.Wait(8);
        Assert.True(Shows(PanelID.Allegiance));
        Assert.True(Logic.MapRoot.IsActive, "A safety stop began behind the pledge");

        // Back through the pledge board, and the trip goes on.
        Click("Close");
        Assert.True(Shows(PanelID.PledgeLeaderboard));
        Click("Close");
        // Closing the last screen lets the train go on, and the map root going off shows that it
        // has reached the stop.
        Rig.WaitUntil(() => !Logic.MapRoot.IsActive);
        Assert.False(Shows(PanelID.PledgeLeaderboard) || Shows(PanelID.Allegiance));
    }

    [Fact]
    public void ADragFromAStationAndAClickDuringATripSendTheTrainNowhere()
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        var (home, booth) = (Train.Target, MapTravel.Station(StationType.VonkestOfTheVonk).Owner);
        var grip = Camera.Main!.WorldToScreen(booth.Position + Vector3.UnitY).XY;
        // A drag starts half its length before the centre, so twice the way from grip to centre
        // starts exactly on the grip, one unit above the booth.
        Rig.DragMap(2 * (Screen.Centre - grip));
        Assert.Same(home, Train.Target);

        Logic.NodeMap.SafetyNodes = [];
        Rig.ClickOnMap(booth.Position);
        // Clicked while the train is on its way to the booth. The booth's popup must still be the
        // one that opens, and Outdoors must not get a pin.
        Rig.Click(Camera.Main.WorldToScreen(MapTravel.Station(StationType.Outdoors).Owner.Position).XY);
        Rig.WaitUntil(() => Shows(PanelID.KRAWPopup));
        Assert.False(MapTravel.Station(StationType.Outdoors).activeGeoPin);
    }
}
