namespace MZ.Minigame;

/// <summary>Aim a chain of satellites so that a laser runs from the first to the dish at the end.</summary>
public sealed class MinigameSpaceSatellite : MiniGame
{
    private const float kDifficultyForAllSatellites = 2;

    /// <summary>The first is the source of the power.</summary>
    public List<SatelliteReciever> satellites = [];

    /// <summary>Degrees by which each satellite starts off its aim, to either side.</summary>
    public required ScaledFloat minAngle;
    public required ScaledFloat maxAngle;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        satellites[0].Powered = true;
        if (satellites.TrueForAll(static receiver => receiver.Powered))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(minAngle, maxAngle);
        if (GameStateManager.Instance.Difficulty < kDifficultyForAllSatellites)
        {
            satellites[0].OwningSatellite?.Owner.SetActive(false);
            satellites.RemoveAt(0);
        }

        foreach (var receiver in satellites)
            receiver.OwningSatellite?.Owner.Rotate(new Vector3(0, 0, RandomTurn()));
        satellites[0].Powered = true;
    }

    private float RandomTurn() => Rng.Range(minAngle.CurrentVal, maxAngle.CurrentVal) * (ExtensionMethods.RandomBool() ? -1 : 1);
}
