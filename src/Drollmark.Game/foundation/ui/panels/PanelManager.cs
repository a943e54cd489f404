namespace Drollmark.Game.Foundation;

/// <summary>Shows and hides the panels below it, and remembers the way back. The loaded scenes hold one between them.</summary>
public sealed class PanelManager : Component
{
    public List<PanelID> initialPanels = [];

    /// <summary>Where <see cref="ReturnToScreen"/> goes when its target is not in the history.</summary>
    public PanelID FallbackReturnToPanel;
    public OnNavigateBackF? onNavigateBack;
    public RateMe? rateMe;

    private readonly Panel?[] table = new Panel?[Enum.GetValues<PanelID>().Length];
    private readonly Stack<PanelID> navHistory = [];

    public delegate void OnNavigateBackF(PanelID from, PanelID to);

    public static PanelManager Instance => InstanceOrNull ?? throw new InvalidOperationException("No loaded scene holds a PanelManager");

    public static PanelManager? InstanceOrNull => Singleton<PanelManager>.Instance;

    /// <summary>The scene's panels, in the order of their ids.</summary>
    public IEnumerable<Panel> panels => table.OfType<Panel>();

    public Canvas? canvas { get; private set; }

    /// <summary>The canvas's child "Offset": the parent for interface that is made at run time.</summary>
    public SceneObject? uiParent { get; private set; }

    public Panel? Get(PanelID id) => table.IsValidIndex((int)id) ? table[(int)id] : null;

    public bool DoesScreenExist(PanelID id) => Get(id) is not null;

    /// <summary>True until the panel's off transition has ended.</summary>
    public bool IsScreenEnabled(PanelID id) => Get(id)?.Owner.IsActive == true;

    /// <summary>Enabled and not on its way out: what it shows can still be used.</summary>
    public bool IsScreenShowing(PanelID id) => Get(id) is { Owner.IsActive: true, IsClosing: false };

    public void EnableScreen(PanelID id) => Expect(id)?.PerformDefaultOnTransition();

    public void DisableScreen(PanelID id) => Expect(id)?.PerformDefaultOffTransition();

    public void EnableScreenInstant(PanelID id)
    {
        if (Expect(id) is { } panel)
            panel.Transition(panel.instantOnTransition);
    }

    public void DisableScreenInstant(PanelID id)
    {
        if (Expect(id) is { } panel)
            panel.Transition(panel.instantOffTransition);
    }

    public void Transition(PanelID id) => EnableScreen(id);

    public void Transition(PanelID id, string transitionName)
    {
        if (Get(id) is { } panel)
            panel.Transition(transitionName);
        else
            Log.Warning($"Unable to transition Panel {id}");
    }

    /// <summary>No transition, no linked panels, no events.</summary>
    public void TurnOffScreenImmediately(PanelID id) => Expect(id)?.Owner.SetActive(false);

    public void SwitchToScreen(PanelID fromScreen, PanelID toScreen)
    {
        DisableScreen(fromScreen);
        EnableScreen(toScreen);
    }

    public void EnableOnlyScreen(PanelID id) => EnableOnlyScreens([id]);

    public void EnableOnlyScreens(IEnumerable<PanelID> ids)
    {
        foreach (Panel panel in panels)
            panel.PerformDefaultOffTransition();
        foreach (PanelID id in ids)
            EnableScreen(id);
    }

    public void DisableAllScreens(bool turnOffImmediately)
    {
        foreach (Panel panel in panels.Where(panel => panel.Owner.IsActive))
        {
            if (turnOffImmediately)
                panel.Owner.SetActive(false);
            else
                panel.PerformDefaultOffTransition();
        }
    }

    public void SetPanelDisableCallback(PanelID id, Action? callback) => Expect(id)?.disableCallback = callback;

    /// <summary>Runs the action as this frame ends, unless the scene is being taken down.</summary>
    public void CallOnNextFrame(Action action)
    {
        if (Owner.IsActiveInHierarchy)
            StartRoutine(Routine.Call(Wait.EndOfFrame, action));
    }

    public void AddScreenToNavHistory(PanelID id)
    {
        if (!navHistory.TryPeek(out PanelID top) || top != id)
            navHistory.Push(id);
    }

    public PanelID PopNavHistory() => navHistory.Pop();

    public PanelID PeekLastScreen() => navHistory.Peek();

    public void NavigateBack()
    {
        if (navHistory.Count < 2)
            return;

        // The previous screen puts itself back on the history as it opens.
        PanelID current = navHistory.Pop();
        PanelID previous = navHistory.Pop();
        SwitchToScreen(current, previous);
        onNavigateBack?.Invoke(current, previous);
        Observers.system.Dispatch(new SystemObserver.NavigateBack(current, previous));
    }

    /// <summary>Closes everything that was opened since a screen, and shows it again.</summary>
    public void ReturnToScreen(PanelID target)
    {
        if (!navHistory.Contains(target))
            target = FallbackReturnToPanel;

        while (navHistory.TryPeek(out PanelID top) && top != target)
        {
            if (IsScreenEnabled(navHistory.Pop()))
                DisableScreen(top);
        }

        EnableScreen(target);
    }

    protected override void OnCreate()
    {
        if (!SceneSingleton.Claim(this, "Singleton Instance trying to be set multiple times"))
            return;

        canvas = Owner.GetInChildren<Canvas>();
        uiParent = canvas?.Owner.Find("Offset");
        foreach (Panel panel in Owner.GetAllInChildren<Panel>(includeInactive: true))
        {
            if (Get(panel.id) is { } taken)
                Log.Error($"Unable to initialize panels. Multiple panels share same ID: {taken.Owner.Name}, {panel.Owner.Name}");
            table[(int)panel.id] = panel;
        }

        foreach (Panel panel in panels)
            panel.Init();
    }

    protected override void OnFirstFrame()
    {
        foreach (Panel panel in panels.Where(panel => initialPanels.Contains(panel.id)))
            panel.PerformDefaultOnTransition();
        rateMe?.Init();
    }

    private Panel? Expect(PanelID id)
    {
        if (!DoesScreenExist(id))
            Log.Error($"Panel '{id}' not found in the hierarchy");
        return Get(id);
    }
}
