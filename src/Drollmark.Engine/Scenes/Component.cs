namespace Drollmark.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and the step goes on.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private bool created;
    private bool hadFirstFrame;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Scheduler.Start(this, steps, survivesDeactivation: false);

    /// <summary>Makes a call after a time of scaled seconds, even when the object is inactive by then.</summary>
    public Routine After(float seconds, Action call) =>
        App.Current.Scheduler.Start(this, Routine.Call(Wait.Seconds(seconds), call), survivesDeactivation: true);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => App.Current.Scheduler.StopAll(this);

    /// <summary>Removes this component, and not its object, at the end of the step.</summary>
    public void Remove() => App.Current.Components.Doom(() =>
    {
        DestroyNow();
        Owner.Detach(this);
    });

    /// <summary>Once, when the object is complete and first active, before any <see cref="OnEnable"/> of its tree.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first step in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application is closing; everything is still there.</summary>
    protected virtual void OnQuit() { }

    private protected virtual void OnAttach() { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnLayout() { }

    internal void Attach(SceneObject to)
    {
        owner = owner is null ? to : throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}");
        OnAttach();
    }

    internal void Create()
    {
        if (created || IsDestroyed || !Owner.IsActiveInHierarchy)
            return;
        created = true;
        App.Current.Components.Add(this);
        Guard(static self => self.OnCreate());
    }

    /// <summary>Brings <see cref="IsRunning"/> in line. Hooks may switch objects again, so this must be safe to repeat.</summary>
    internal void Refresh()
    {
        var shouldRun = created && Enabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !hadFirstFrame)
            App.Current.Components.AwaitFirstFrame(this);
        Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        Guard(static self => self.OnFirstFrame());
    }

    internal void Run(Hook hook)
    {
        if (!IsRunning || (!hadFirstFrame && hook is Hook.FixedStep or Hook.Frame or Hook.LateFrame))
            return;
        Guard(hook switch
        {
            Hook.FixedStep => static self => self.OnFixedStep(),
            Hook.Frame => static self => self.OnFrame(),
            Hook.Animate => static self => self.OnAnimate(),
            Hook.LateFrame => static self => self.OnLateFrame(),
            Hook.Layout => static self => self.OnLayout(),
            Hook.Focus => static self => self.OnFocusChanged(App.Current.HasFocus),
            _ => static self => self.OnQuit(),
        });
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Guard(static self => self.OnDestroy());
        IsDestroyed = true;
        App.Current.Components.NoteDestroyed();
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
    }
}
