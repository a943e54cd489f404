namespace MZ.Minigame;

/// <summary>Sunbathers tan on the side that faces up; each must be turned in time to be tanned on both sides, and none may burn.</summary>
public sealed class MiniGameRioTanning : MiniGame
{
    private const float kTimePerSpeed = 3.6f;
    private const float kSpareTime = 0.75f;

    public TanningCharacter[] characters = [];
    public int extraCharsDifficulty = 2;
    public int[] extraCharsIndices = [1, 2];
    public ScaledFloat tanDelay = new(0.5f, 0, 0);
    public ScaledFloat baseTanSpeeds = new(3, 1, 0.33333f);
    public ScaledFloat tanOffsetSpeeds = new(1.5f, 1, 0.5f);
    public bool extraCharacterDisabled;
    public int extraCharacterIndex;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var allPerfect = true;
        for (var i = 0; i < characters.Length; i++)
        {
            if (IsSkipped(i))
                continue;
            if (characters[i].UpdateTanning() == TanningCharacter.States.Burning)
            {
                GameFailed();
                return;
            }

            allPerfect &= characters[i].isPerfectlyTanned;
        }

        if (allPerfect)
            GameSucceeded();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(tanDelay, baseTanSpeeds, tanOffsetSpeeds);
        var (b, o) = (baseTanSpeeds.CurrentVal, tanOffsetSpeeds.CurrentVal);
        var gameTime = ((b + o) * kTimePerSpeed) + kSpareTime;
        TotalGameTime = new ScaledFloat(gameTime, gameTime, gameTime);

        var durations = Durations(b, o, characters.Length);
        foreach (var character in characters)
        {
            var duration = durations.RemoveRandomInList();
            character.Init(tanDelay.CurrentVal, 1 / duration);
        }

        // Only an index that names a sunbather can be left out, and never the only one.
        var spare = Array.FindAll(extraCharsIndices, index => index >= 0 && index < characters.Length);
        extraCharacterDisabled = GameStateManager.Instance.Difficulty < extraCharsDifficulty && spare.Length > 0 && characters.Length > 1;
        if (!extraCharacterDisabled)
            return;
        extraCharacterIndex = spare[Rng.Range(0, spare.Length)];
        characters[extraCharacterIndex].Owner.SetActive(false);
    }

    /// <summary>
    /// Seconds per unit of tan, one for each sunbather, spread evenly from the quickest to the slowest: for four, b, b + o/3, b + 2o/3
    /// and b + o. Every sunbather gets one, however many the scene holds.
    /// </summary>
    private static List<float> Durations(float b, float o, int count)
    {
        List<float> durations = [];
        for (var i = 0; i < count; i++)
            durations.Add(count == 1 ? b : b + (o * i / (count - 1)));
        return durations;
    }

    private bool IsSkipped(int index) => extraCharacterDisabled && index == extraCharacterIndex;
}
