namespace Drollmark.Game.Foundation;

/// <summary>Hides its object while a saved flag is set. Nothing shows the object again but a new load of its scene.</summary>
public abstract class DisableIf<T> : Component
    where T : DisableIf<T>
{
    private static readonly AppStatic<List<T>> enabled = new(() => []);

    /// <summary>The enabled components of this kind.</summary>
    public static IReadOnlyList<T> instances => enabled.Value;

    /// <summary>Hides the object if it should be hidden, and says whether it did.</summary>
    public abstract bool CheckIfNeedsToBeDisabled();

    // A copy is walked, because a component that hides itself leaves the list.
    protected static void CheckAll() => instances.ToList().ForEach(item => item.CheckIfNeedsToBeDisabled());

    protected bool DisableFor(string key, string? loggedName)
    {
        if (!SaveState.GetBool(key))
            return false;

        if (loggedName is not null)
            Log.Info($"Disabling {Owner.Name} because {loggedName} is active.");
        Owner.SetActive(false);
        return true;
    }

    protected override void OnEnable()
    {
        enabled.Value.Add((T)this);
        CheckIfNeedsToBeDisabled();
    }

    protected override void OnDisable() => enabled.Value.Remove((T)this);
}
