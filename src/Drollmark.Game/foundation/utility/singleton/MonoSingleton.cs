/*
 * Keeps one live component per type in the shared Singleton slot, filled either by the component's
 * own OnCreate or by the first read of Instance that has to search the scene. Both routes go
 * through Register, which publishes the component only once it is initialised. Shutdown empties
 * the slot only if this component holds it, so destroying a duplicate leaves the real instance in
 * place.
 */
namespace Tallowby.Singleton;

/// <summary>A scene component with one instance, found on demand. A second one destroys itself.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    public bool preventDestroyOnLoad = true;

    public static T? Instance => Singleton<T>.Instance ?? Find();

    /// <summary>Unlike <see cref="Instance"/>, this never searches.</summary>
    public static bool HasInstance => Singleton<T>.Instance is not null;

    public static bool ApplicationIsClosing => App.Current.IsQuitting;

    public bool Initialised { get; private set; }

    /// <summary>True the first time only.</summary>
    public virtual bool Initialise()
    {
        if (Initialised)
            return false;

        if (preventDestroyOnLoad)
            Owner.KeepAcrossScenes();
        Initialised = true;
        return true;
    }

    public virtual void Shutdown()
    {
        if (Initialised && Singleton<T>.Instance == this)
            Singleton<T>.Instance = null;
        Initialised = false;
    }

    protected override void OnCreate()
    {
        // A search through Instance may have registered this component before its OnCreate ran;
        // then neither branch applies and nothing is left to do.
        if (!HasInstance)
        {
            Register();
        }
        else if (Singleton<T>.Instance != this)
        {
            Log.Error($"Duplicate instance of the singleton class [{GetType().FullName}]. Destroying additional copy...");
            LongLived.Discard(this);
        }
    }

    protected override void OnDestroy()
    {
        if (Initialised)
            Shutdown();
    }

    private static T? Find()
    {
        if (Scenes.Find<T>() is { } found)
            found.Register();
        else
            Log.Error($"Found no instance of {typeof(T).Name} in scene");
        return Singleton<T>.Instance;
    }

    private void Register()
    {
        // Initialised is tested first because Initialise answers false on a repeated call, which
        // would otherwise be logged as a failure.
        if (Initialised || Initialise())
            Singleton<T>.Instance = (T)this;
        else
            Log.Error($"Unable to initialise the singleton object [{Owner}]");
    }
}
