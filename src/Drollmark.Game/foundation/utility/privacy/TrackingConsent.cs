/*
 * Finds out whether the player agrees to tracking and keeps the answer as an int in a keyed store.
 * PollTrackingConsent answers from the store, or queues the callback and starts WaitForConsent,
 * which shows the dialog and waits until a known state is stored. The dialog's two actions only
 * write to the store; the routine notices the change and runs the queued callbacks together.
 * Disabling stops the wait but keeps the queue, and enabling resumes it.
 */
namespace Tallowby.Privacy;

/// <summary>The player's consent to tracking: asked for once, and denied when there is no way to ask.</summary>
public sealed class TrackingConsent : MonoSingleton<TrackingConsent>
{
    public const string RESULT_PREF_KEY = "TB_PRIV_CONSENT_RESULT";

    public readonly ConfirmationDialogInterface inGamePrompt = new();
    public readonly KeyedDataInterface keyedDataContainer = new();

    private Action<ConsentState>? onStateRecieved;
    private bool isRunning;

    public IKeyedData KeyedData
    {
        get => keyedDataContainer.Interface ?? KeyedPlayerPrefs.Instance;
        set => keyedDataContainer.Interface = value;
    }

    private ConsentState StoredState => (ConsentState)KeyedData.ReadKeyedInt(RESULT_PREF_KEY, (int)ConsentState.Unknown);

    /// <summary>Calls back once with a state other than unknown; at once, when it is stored.</summary>
    public void PollTrackingConsent(Action<ConsentState>? onStateDetermined)
    {
        // While the routine runs, a new caller joins the queue even if an answer is already
        // stored, so it is not served ahead of those who wait.
        if (!isRunning && StoredState != ConsentState.Unknown)
        {
            onStateDetermined?.Invoke(StoredState);
            return;
        }

        // Queued before the check below, so a callback given while the object is disabled is kept
        // and served after OnEnable.
        onStateRecieved += onStateDetermined;
        if (!Enabled || !Owner.IsActiveInHierarchy)
            Log.Error("TrackingConsent is unable to wait for the consent state, as this object is disabled");
        else if (!isRunning)
            StartRoutine(WaitForConsent());
    }

    public void ConfirmTracking() => KeyedData.WriteKey(RESULT_PREF_KEY, (int)ConsentState.Authorized);

    public void DeclineTracking() => KeyedData.WriteKey(RESULT_PREF_KEY, (int)ConsentState.Denied);

    protected override void OnEnable()
    {
        if (onStateRecieved is not null && !isRunning)
            StartRoutine(WaitForConsent());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        // A flag left true would keep OnEnable and later polls from starting the routine again.
        isRunning = false;
    }

    private IEnumerator<Wait> WaitForConsent()
    {
        isRunning = true;
        // With no dialog the comparison sees null, which is also not true, so a missing dialog and
        // one that cannot be shown both end as denied. A stored answer skips the question.
        if (StoredState == ConsentState.Unknown && inGamePrompt.Interface?.ShowDialog(ConfirmTracking, DeclineTracking) != true)
        {
            Log.Error("TrackingConsent is unable to request tracking permission from the player. Assuming denied");
            DeclineTracking();
        }

        while (StoredState == ConsentState.Unknown)
            yield return Wait.Frame;

        // Cleared first, so that a callback which polls again is answered and not dropped.
        Action<ConsentState>? waiting = onStateRecieved;
        (onStateRecieved, isRunning) = (null, false);
        waiting?.Invoke(StoredState);
    }

    public sealed class ConfirmationDialogInterface : SerialisableInterface<IConfirmationDialog>;

    public sealed class KeyedDataInterface : SerialisableInterface<IKeyedData>;
}
