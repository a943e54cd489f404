namespace MZ.Minigame;

/// <summary>
/// Covers lift for a moment each, and one of them hides the bug: a tap on its cover wins, up or down, and a tap on any other loses.
/// </summary>
public abstract class MinigameHiddenBugBase : MiniGame
{
    private const float kSecondDefeatFrom = 0.6f;

    public ForagingRock[] rocks = [];
    public TouchCamera touchCamera = null!;

    public override bool TimeUpWasGameWon() => false;

    public void OnClicked(ForagingRock rock)
    {
        if (rock.ContainsBug)
            GameSucceeded();
        else
            GameFailed();
    }

    protected override void InitGame()
    {
        foreach (var rock in rocks)
        {
            rock.touchCamera = touchCamera;
            rock.OnClickedDelegate += OnClicked;
            rock.ContainsBug = false;
        }

        if (rocks.Length > 0)
            rocks.GetRandomInArray().ContainsBug = true;
    }

    protected override int SelectDefeatAnim() => Rng.Value >= kSecondDefeatFrom ? 1 : 0;
}
