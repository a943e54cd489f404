namespace MZ.Minigame;

/// <summary>Saucers lift cows up their beams; the player drags each one back down until the time is up.</summary>
public sealed class MinigameSpaceCowAbduction : MiniGame
{
    private const float kFewestCows = 2;
    private const float kMostCows = 5;
    private const float kCowsPerDifficulty = 0.5f;
    private const float kSpareTime = 2;

    /// <summary>Seconds for a cow to rise the whole beam.</summary>
    public required ScaledFloat beamTime;
    public required ScaledFloat cowInterval;

    /// <summary>Seconds of play before the first abduction.</summary>
    public required ScaledFloat introTime;
    public float beamDropTime = 1;
    public TouchCamera touchCamera = null!;

    /// <summary>Every cow placed for each beam; after set-up, those dealt to it, the next one first.</summary>
    public List<BeamCowQueue> beamQueue = [];

    private int numCows;
    private float timeToAbductNext;
    private bool turnOnBeams;

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => beamTime.CurrentVal + introTime.CurrentVal + (cowInterval.CurrentVal * (numCows - 1)) + kSpareTime;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Time.Fixed > timeToAbductNext)
        {
            if (beamQueue.Find(queue => queue.cows is [{ State: SpaceAbductionCow.CowState.Idle }, ..]) is { } ready)
                ready.cows[0].Abduct(this, ready.beam);
            timeToAbductNext = Time.Fixed + cowInterval.CurrentVal;
        }

        // Long enough for the beams to lower their cows.
        if (miniGameTimeRemaining <= 0)
            PostGameTime = beamDropTime + 1;
    }

    public void CowFinished(SpaceAbductionCow cow) => beamQueue.Find(queue => queue.cows.FirstOrDefault() == cow)?.cows.RemoveAt(0);

    public void CowDied(SpaceAbductionCow cow) => GameFailed();

    protected override void InitGame()
    {
        numCows = (int)Math.Min((GameStateManager.Instance.Difficulty * kCowsPerDifficulty) + kFewestCows, kMostCows);
        DealCows();
        ScaleToDifficulty(introTime, beamTime, cowInterval);
    }

    protected override void OnPreGameDelay() => turnOnBeams = true;

    protected override void StartGame()
    {
        base.StartGame();
        timeToAbductNext = Time.Fixed + introTime.CurrentVal;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!turnOnBeams)
            return;

        turnOnBeams = false;
        foreach (var queue in beamQueue)
        {
            queue.beam.TurnOn();
            queue.beam.Init(beamTime.CurrentVal, beamDropTime);
        }
    }

    protected override void OnPostGameDelay(bool success)
    {
        touchCamera.EndCurrentDrag();
        beamQueue.ForEach(queue => queue.beam.TurnOff());
    }

    // Every beam gets one cow, in random order, before any gets another.
    private void DealCows()
    {
        var placed = beamQueue;
        placed.ForEach(queue => queue.cows.ForEach(cow => cow.Owner.SetActive(false)));
        beamQueue = placed.ConvertAll(queue => new BeamCowQueue(queue.beam, []));
        List<int> bag = [];
        for (var dealt = 0; dealt < numCows; dealt++)
        {
            if (bag.Count == 0)
                bag.AddRange(Enumerable.Range(0, placed.Count));
            var beam = bag.RemoveRandomInList();
            var cow = placed[beam].cows.RemoveRandomInList()!;
            cow.Owner.SetActive(true);
            beamQueue[beam].cows.Add(cow);
        }
    }

    public sealed record BeamCowQueue(SpaceAbductionBeam beam, List<SpaceAbductionCow> cows);
}
