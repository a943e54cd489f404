namespace MZ.Minigame;

/// <summary>The football's rules on a ski slope: the skier's own animator plays the layout's run and both outros.</summary>
public sealed class MinigameWinterRocketSki : MiniGameRioFootball
{
    /// <summary>Reads the integer "Pattern" (the layout) and the triggers "Success" and "Fail", whose states end the outro.</summary>
    public Animator playerCharacter = null!;

    protected override void StartGame()
    {
        base.StartGame();
        playerCharacter.SetInt("Pattern", selectedDifficulty);
    }

    protected override void ShowOutroVictory() => PlayOutro("Success");

    protected override void ShowOutroDefeat() => PlayOutro("Fail");

    private void PlayOutro(string trigger)
    {
        playerCharacter.SetTrigger(trigger);
        BindUpNotifies();
    }
}
