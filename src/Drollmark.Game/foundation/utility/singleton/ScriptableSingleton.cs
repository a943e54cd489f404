using System.Reflection;

namespace Tallowby.Singleton;

/// <summary>A settings asset with one instance, loaded on demand from the path in its <see cref="ScriptableSingletonAttribute"/>.</summary>
public abstract class ScriptableSingleton<T>
    where T : ScriptableSingleton<T>, new()
{
    private static readonly AppStatic<T?> _instance = new(() => null);

    public static T? Instance => _instance.Value ?? Adopt(Load());

    public static bool HasInstance => _instance.Value is not null;

    /// <summary>Gives up being the instance; the next use loads afresh. Runs when the application closes. Overrides call this last.</summary>
    public virtual void OnDisable()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    /// <summary>A field-by-field copy. An asset with collections that change at run time must copy those too.</summary>
    protected virtual T Duplicate() => (T)MemberwiseClone();

    private static T? Adopt(T? asset)
    {
        if (asset is not null)
            App.Current.Quitting += asset.OnDisable;
        return _instance.Value = asset;
    }

    private static T? Load()
    {
        ScriptableSingletonAttribute source = typeof(T).GetCustomAttribute<ScriptableSingletonAttribute>()
            ?? throw new NullReferenceException($"ScriptableSingleton type {typeof(T).Name} doesn't have a "
                + $"{nameof(ScriptableSingletonAttribute)} descriptor attribute assigned. Add one to define how the data should be loaded");

        if (Resources.TryLoad<T>(source.ResourcesPath) is { } asset)
            return source.DuplicateAsset ? asset.Duplicate() : asset;

        Log.Warning($"No singleton asset of type '{typeof(T).Name}' could be found in the resources at '{source.ResourcesPath}' to be "
            + $"used for the singleton base. {(source.CreateDefaultAsset ? "Creating a default..." : "Add one to to use")}");
        return source.CreateDefaultAsset ? new T() : null;
    }
}
