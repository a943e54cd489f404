namespace Drollmark.Game.Progression;

/// <summary>The day's promise to be safe around trains. The journey into the round waits for the answer to play out.</summary>
public sealed class SafetyPledgePopup : Component
{
    /// <summary>In real seconds, from when the destination has loaded.</summary>
    public float showButtonDelay = 0.5f;
    public SceneObject promiseButton = null!;
    public SceneObject noThankeButton = null!;

    /// <summary>Takes the triggers "Pledge" and "NotPledge", and ends either answer by calling <see cref="FinishTravel"/>.</summary>
    public Animator characterAnim = null!;

    private bool answered;

    public static SafetyPledgePopup? instance => Singleton<SafetyPledgePopup>.Instance;

    private static SeamlessTravelRequest? Travel => GameStateManager.Instance.TravelRequest;

    public void OnPromisePressed()
    {
        Observers.game.Dispatch(new GameObserver.AcceptSafetyPledge());
        Answer(confirmed: true);
    }

    public void OnNoThanksPressed() => Answer(confirmed: false);

    public void FinishTravel()
    {
        MinigameManager.InstanceOrNull?.Show();
        Travel?.TransitionToDestination();
    }

    protected override void OnCreate() => Singleton<SafetyPledgePopup>.Instance = this;

    protected override void OnEnable() => ShowButtons(false);

    protected override void OnFirstFrame() => Travel?.FinishedLoadingDest += OnDestinationLoaded;

    private void OnDestinationLoaded(SeamlessTravelRequest request)
    {
        MinigameManager.InstanceOrNull?.Hide();

        // The notice comes twice, and a quick player has answered before the second wait is over.
        StartRoutine(Routine.Call(Wait.RealSeconds(showButtonDelay), () => ShowButtons(!answered)));
    }

    private void Answer(bool confirmed)
    {
        answered = true;
        ShowButtons(false);
        Observers.game.Dispatch(new GameObserver.SafetyPledge(confirmed));
        GameStateManager.Instance.pledgedToday = true;
        characterAnim.SetTrigger(confirmed ? "Pledge" : "NotPledge");
    }

    private void ShowButtons(bool shown)
    {
        promiseButton.SetActive(shown);
        noThankeButton.SetActive(shown);
    }
}
