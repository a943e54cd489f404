namespace Drollmark.Engine;

/// <summary>A named clip in an <see cref="Animator"/>, with the ways out of it.</summary>
public sealed class AnimatorState
{
    private readonly Animator animator;

    internal AnimatorState(Animator animator, string name, Clip clip, int layer) =>
        (this.animator, Name, Clip, Layer) = (animator, name, clip, layer);

    public string Name { get; }

    public Clip Clip { get; }

    public int Layer { get; }

    internal List<Transition> Exits { get; } = [];

    internal List<IStateBehaviour> Behaviours { get; } = [];

    internal string? Next { get; private set; }

    internal string? TimeParameter { get; private set; }

    internal float Speed { get; private set; } = 1;

    internal string? SpeedParameter { get; private set; }

    /// <summary>Goes on to another state when the clip has played through.</summary>
    public AnimatorState Then(string state) => Set(() => Next = state);

    /// <summary>Leaves for another state when a trigger is set.</summary>
    public AnimatorState When(string trigger, string state) => Set(() => Exits.Add(new(animator.Triggered(trigger), state)));

    /// <summary>Leaves for another state while a bool has this value.</summary>
    public AnimatorState When(string flag, bool value, string state) => Set(() => Exits.Add(new(animator.Flagged(flag, value), state)));

    public AnimatorState When(Func<bool> condition, string state) => Set(() => Exits.Add(new(condition, state)));

    /// <summary>Is entered from any state of its layer, itself included, when a trigger is set.</summary>
    public AnimatorState On(string trigger) => Set(() => animator.LayerOf(Layer).AnyStateExits.Add(new(animator.Triggered(trigger), Name)));

    /// <summary>A negative speed plays backwards. At 0 the clip stays wherever it is put.</summary>
    public AnimatorState AtSpeed(float speed) => Set(() => Speed = speed);

    /// <summary>Multiplies the speed by a float parameter, 1 until set, as it plays: at -1 the clip turns back from where it is.</summary>
    public AnimatorState SpeedFrom(string parameter) => Set(() => SpeedParameter = animator.Declare(parameter, initial: 1).Name);

    /// <summary>Takes the normalised time from a float parameter instead of playing.</summary>
    public AnimatorState TimeFrom(string parameter) => Set(() => TimeParameter = animator.Declare(parameter).Name);

    public AnimatorState With(IStateBehaviour behaviour) => Set(() => Behaviours.Add(behaviour));

    private AnimatorState Set(Action change)
    {
        change();
        return this;
    }

    internal readonly record struct Transition(Func<bool> Condition, string To);
}
