namespace Drollmark.Engine;

/// <summary>Marks a static <see cref="Template"/> method as the builder of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : ResourceAttribute(Folder + name)
{
    internal const string Folder = "Scenes/";
}
