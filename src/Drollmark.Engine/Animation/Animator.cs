namespace Drollmark.Engine;

/// <summary>
/// Named states on layers, switched by code or by parameters. The first state of a layer is where it starts each time the object is
/// switched on. A skeletal animation is the same thing over a tree of parts. Unknown names are logged as errors.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];

    /// <summary>A state's clip has played through; a looping one reports every lap.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip has passed one of its named signals.</summary>
    public event Action<string>? Signalled;

    /// <summary>May be negative.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Adds a state; without a clip it does nothing and is over at once.</summary>
    public AnimatorState State(string name, Clip? clip = null, int layer = 0)
    {
        var state = new AnimatorState(this, name, clip ?? new Clip(0), layer);
        states.Add(name, state);
        var owner = LayerOf(layer);
        owner.Default ??= state;
        if (IsRunning && owner.Current is null)
            owner.Enter(state);
        return state;
    }

    /// <summary>Declares a trigger that makes a call, in addition to any transition that waits for it.</summary>
    public Animator OnTrigger(string name, Action call) => OnFloat(name, _ => call());

    /// <summary>Declares a bool that makes a call whenever it changes.</summary>
    public Animator OnBool(string name, Action<bool> call) => OnFloat(name, value => call(value != 0));

    /// <summary>Declares a float or an int that makes a call whenever it changes.</summary>
    public Animator OnFloat(string name, Action<float> call)
    {
        Declare(name).Changed += call;
        return this;
    }

    public AnimatorState? CurrentState(int layer = 0) => LayerOf(layer).Current;

    /// <summary>0 at the clip's start and 1 at its end; a looping clip counts on.</summary>
    public float NormalisedTime(int layer = 0) => LayerOf(layer).NormalisedTime;

    /// <summary>Goes to a state, unless it is the current one.</summary>
    public void Play(string state)
    {
        if (Find(states, state, "state") is { } found && CurrentState(found.Layer) != found)
            LayerOf(found.Layer).Enter(found);
    }

    /// <summary>Starts a state at a normalised time, even the current one. The pose shows at once; events wait for the next advance.</summary>
    public void Play(string state, float normalisedTime, bool? loop = null)
    {
        if (Find(states, state, "state") is { } found)
            LayerOf(found.Layer).Enter(found, normalisedTime, loop);
    }

    /// <summary>Stays set until a transition takes it. An inactive object ignores it.</summary>
    public void SetTrigger(string name)
    {
        if (Find(parameters, name, "parameter") is not { } trigger || !Owner.IsActiveInHierarchy)
            return;
        (trigger.Value, trigger.IsTrigger) = (1, true);
        trigger.Changed?.Invoke(1);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (Find(parameters, name, "parameter") is not { } parameter || parameter.Value == value)
            return;
        parameter.Value = value;
        parameter.Changed?.Invoke(value);
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => Find(parameters, name, "parameter")?.Value ?? 0;

    /// <summary>Takes due transitions and plays on by some seconds, which may be 0.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < layers.Count && IsRunning; i++)
            layers[i].Advance(seconds * Speed);
    }

    protected override void OnEnable()
    {
        foreach (var layer in layers)
        {
            if (layer.Current is null)
                layer.Enter(layer.Default);
        }
    }

    // A merely disabled animator is frozen; one whose object is switched off starts afresh.
    protected override void OnDisable()
    {
        if (Owner.IsActiveInHierarchy)
            return;
        layers.ForEach(layer => layer.Enter(null));
        foreach (var parameter in parameters.Values)
        {
            if (parameter.IsTrigger)
                parameter.Value = 0;
        }
    }

    private protected override void OnAnimate() => Advance(UsesRealTime ? Time.RealDelta : Time.Delta);

    internal AnimatorLayer LayerOf(int index)
    {
        while (layers.Count <= index)
            layers.Add(new AnimatorLayer(this));
        return layers[index];
    }

    internal Parameter Declare(string name, float initial = 0) =>
        parameters.TryGetValue(name, out var known) ? known : parameters[name] = new Parameter(name) { Value = initial };

    internal Func<bool> Triggered(string name)
    {
        var trigger = Declare(name);
        return () => Interlocked.Exchange(ref trigger.Value, 0) != 0;
    }

    internal Func<bool> Flagged(string name, bool value)
    {
        var flag = Declare(name);
        return () => (flag.Value != 0) == value;
    }

    internal void RaiseCompleted(string state) => Completed?.Invoke(state);

    internal void RaiseSignal(string name) => Signalled?.Invoke(name);

    private T? Find<T>(Dictionary<string, T> known, string name, string kind)
    {
        if (!known.TryGetValue(name, out var found))
            Log.Error($"The animator on '{Owner.Path}' has no {kind} '{name}'");
        return found;
    }

    internal sealed class Parameter(string name)
    {
        public float Value;
        public bool IsTrigger;
        public Action<float>? Changed;

        public string Name => name;
    }
}
