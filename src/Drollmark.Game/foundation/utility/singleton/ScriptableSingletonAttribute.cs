namespace Tallowby.Singleton;

/// <summary>Says where a <see cref="ScriptableSingleton{T}"/> is loaded from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptableSingletonAttribute(string resourcesPath) : Attribute
{
    public string ResourcesPath => resourcesPath;

    /// <summary>Makes a default instance when there is no asset.</summary>
    public bool CreateDefaultAsset { get; init; }

    /// <summary>Works on a copy, so that changes leave the asset as it was.</summary>
    public bool DuplicateAsset { get; init; }
}
