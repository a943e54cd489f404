namespace MZ.Minigame;

/// <summary>Swimmers drift sideways; the player drags them back between two flags until the time is up.</summary>
public sealed class MinigameWaterSaving : MiniGame
{
    private static readonly string[] DefeatSounds = ["LifeSaving_Fail_Bird", "LifeSaving_Fail", "LifeSaving_Fail_Shark"];

    /// <summary>In the order of their defeat outros.</summary>
    public WaterSavingCharacter[] characters = [];
    public float leftFlagPosX = -2;
    public float rightFlagPosX = 2;

    /// <summary>The range of a swimmer's head start towards the flag that it drifts to.</summary>
    public ScaledFloat swimMinOffset = new(-0.2f, 0.45f, 0.3f);
    public ScaledFloat swimMaxOffset = new(-0.45f, 0.5f, 0.45f);
    public ScaledFloat swimSpeed = new(0.05f, 0.175f, 0.175f);

    private int defeatAnim;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>A swimmer has passed a flag. Of several in one frame, the first counts.</summary>
    public void GameFailed(WaterSavingCharacter character)
    {
        var index = Array.IndexOf(characters, character);
        if (index < 0)
            throw new ArgumentException($"Couldn't set defeat anim for character matching '{character.Owner.Name}'");
        if (state == MinigameStates.Fail)
            return;

        defeatAnim = index;
        GameFailed();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(swimMinOffset, swimMaxOffset, swimSpeed);
        foreach (var (i, character) in characters.Index())
        {
            var side = (i + Time.FrameCount) % 2 == 0 ? 1 : -1;
            var offset = Rng.Range(swimMinOffset.CurrentVal, swimMaxOffset.CurrentVal);
            character.Init(this, side * swimSpeed.CurrentVal, new Vector3(side * offset, 0, 0), leftFlagPosX, rightFlagPosX);
        }
    }

    protected override int SelectDefeatAnim() => defeatAnim;

    protected override void ShowOutroDefeat()
    {
        base.ShowOutroDefeat();
        PlayAudio(DefeatSounds.ElementAtOrDefault(defeatAnim));
    }
}
