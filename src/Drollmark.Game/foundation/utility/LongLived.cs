namespace Drollmark.Game.Foundation;

/// <summary>The life of a manager of which there is one, kept from scene to scene.</summary>
public static class LongLived
{
    /// <summary>The manager, made on an object of its own at first use. Its creation hook must call <see cref="Claim{T}"/>.</summary>
    public static T GetOrCreate<T>()
        where T : Component, new() => Singleton<T>.Instance ?? Scenes.Lasting.Root.AddChild(typeof(T).Name).Add<T>();

    /// <summary>Makes the component the one of its kind. False when there is one already; its object is then discarded.</summary>
    public static bool Claim<T>(T component)
        where T : Component
    {
        if (Singleton<T>.Instance is not null)
        {
            Discard(component);
            return false;
        }

        Singleton<T>.Instance = component;
        component.Owner.KeepAcrossScenes();
        return true;
    }

    /// <summary>Destroys a duplicate's object, switching it off first so that it does not run for the rest of the step.</summary>
    public static void Discard(Component duplicate)
    {
        duplicate.Owner.SetActive(false);
        duplicate.Owner.Destroy();
    }
}
