/*
 * Counts the displayed safety score up to the current bonus, one point per frame, on a panel of
 * its own. Show sets the starting number and opens the panel; OnFrame then moves through a wait,
 * the count and a second wait before it calls Close. The number last shown is kept in a static
 * that ShowScore updates, so the next showing carries on from there.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>After a safety minigame on the map, counts up what it added to the safety bonus.</summary>
public sealed class TrainSafetyUI : GameStateObject
{
    private const string kTickSound = "UI_SafetyTick";

    public Label scoreText = null!;
    public float preCountUpDuration = 1;
    public float postCountupDuration = 2;

    // Outlasts the map's scene, so that only the newly earned part is counted.
    private static readonly AppStatic<int> currentScore = new(() => 0);

    private float timeToChangeState;

    public enum States
    {
        AnimatingIn,
        ScoreCountingUp,
        PostCountUp,
        Finished,
    }

    /// <summary>
    /// Starts as Finished, a state OnFrame has no case for, so nothing moves until Show is called.
    /// </summary>
    public States state { get; private set; } = States.Finished;

    private static int Bonus => GameStateManager.Instance.SafetyBonus;

    public override void Show(Action? finishedCallback)
    {
        base.Show(finishedCallback);
        (state, timeToChangeState) = (States.AnimatingIn, Time.Now + preCountUpDuration);
        // A bonus of zero also resets the stored count; otherwise an old count of, say, 40 would
        // stay on the label.
        ShowScore(Bonus == 0 ? 0 : currentScore.Value);
        PanelManager.Instance.EnableScreen(PanelID.TrainSafety);
    }

    public override void Close()
    {
        PanelManager.Instance.DisableScreen(PanelID.TrainSafety);
        base.Close();
        LocNotifier.instance?.RefreshAllLocalizedText();
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case States.AnimatingIn when Time.Now > timeToChangeState:
                state = States.ScoreCountingUp;
                break;
            // The guard makes this case win until the count reaches the bonus, and the unguarded
            // case below then ends the counting. Going from 10 to 15 takes five frames.
            case States.ScoreCountingUp when currentScore.Value < Bonus:
                ShowScore(currentScore.Value + 1);
                Audio.Play(kTickSound);
                break;
            case States.ScoreCountingUp:
                Audio.Stop(kTickSound);
                (state, timeToChangeState) = (States.PostCountUp, Time.Now + postCountupDuration);
                break;
            case States.PostCountUp when Time.Now > timeToChangeState:
                state = States.Finished;
                Close();
                break;
        }
    }

    private void ShowScore(int score) => (currentScore.Value, scoreText.Text) = (score, Helpers.Format("{0}", score));
}
