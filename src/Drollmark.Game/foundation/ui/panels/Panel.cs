namespace Drollmark.Game.Foundation;

/// <summary>
/// One screen of the interface. Its animator has a state for each of the four transitions; the off states end by calling
/// <see cref="DisablePanel"/>, and the state that it first rests in calls <see cref="OnStartupComplete"/>.
/// </summary>
public class Panel : Component
{
    public PanelID id;
    public string defaultOnTransition = "On";
    public string instantOnTransition = "OnIdle";
    public string defaultOffTransition = "Off";
    public string instantOffTransition = "OffIdle";

    /// <summary>Switches the panel on for a moment at start-up, so that its children are created although it starts hidden.</summary>
    public bool callAwakeOnStartup;
    public bool addToNavigationHistory = true;
    public List<SceneObject> enableObjectsOnEnable = [];
    public List<PanelID> otherPanelsToShow = [];
    public List<PanelID> otherPanelsToNotShow = [];
    public List<PanelID> otherPanelsToDisableWithThis = [];
    public Action? onPanelEnabled;
    public Action? onPanelDisabled;

    /// <summary>Runs at the end of every frame in which the panel goes inactive.</summary>
    public Action? disableCallback;

    public Animator anim
    {
        get => field ??= Owner.Get<Animator>() ?? throw Missing("Animator");
        set;
    }

    public CanvasGroup canvasGroup
    {
        get => field ??= Owner.Get<CanvasGroup>() ?? throw Missing("Canvas Group");
        set;
    }

    /// <summary>False until the first transition.</summary>
    public bool startupComplete { get; private set; }

    /// <summary>Whether its last transition was one that takes it off.</summary>
    public bool IsClosing { get; private set; }

    private static PanelManager Manager => PanelManager.Instance;

    public void Init()
    {
        _ = anim;
        startupComplete = false;
        Conceal();
        if (callAwakeOnStartup)
        {
            Owner.SetActive(true);
            Owner.SetActive(false);
        }

        if (defaultOnTransition.Length == 0)
            defaultOnTransition = "On";
        if (defaultOffTransition.Length == 0)
            defaultOffTransition = "Off";
    }

    /// <summary>Plays an animator state. Every name but the default off transition, the instant one included, counts as showing.</summary>
    public void Transition(string transitionName)
    {
        startupComplete = true;
        IsClosing = transitionName == defaultOffTransition || transitionName == instantOffTransition;
        if (transitionName == defaultOffTransition)
        {
            otherPanelsToDisableWithThis.ForEach(Manager.DisableScreen);
            onPanelDisabled?.Invoke();
        }
        else
        {
            Open();
        }

        if (Owner.IsActive)
            anim.Play(transitionName, 0);
    }

    public void PerformDefaultOnTransition() => Transition(defaultOnTransition);

    public void PerformDefaultOffTransition() => Transition(defaultOffTransition);

    public void NavigateBack() => Manager.NavigateBack();

    public void ReturnToScreen(PanelID target) => Manager.ReturnToScreen(target);

    public void DisablePanel()
    {
        Conceal();
        Owner.SetActive(false);
    }

    public void OnStartupComplete()
    {
        if (startupComplete)
            return;

        startupComplete = true;
        DisablePanel();
    }

    protected override void OnEnable() => enableObjectsOnEnable.ForEach(item => item.SetActive(true));

    protected override void OnDisable()
    {
        if (disableCallback is not null)
            PanelManager.InstanceOrNull?.CallOnNextFrame(disableCallback);
    }

    private void Open()
    {
        Owner.SetActive(true);
        if (addToNavigationHistory)
            Manager.AddScreenToNavHistory(id);
        foreach (PanelID other in otherPanelsToShow)
        {
            if (!Manager.IsScreenEnabled(other))
                Manager.EnableScreen(other);
        }

        otherPanelsToNotShow.ForEach(Manager.DisableScreen);
        onPanelEnabled?.Invoke();
    }

    private void Conceal() => (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksClicks) = (0, false, false);

    private InvalidOperationException Missing(string component) => new($"Could not find {component} component on '{Owner.Name}'");
}
