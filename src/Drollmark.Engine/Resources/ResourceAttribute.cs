namespace Drollmark.Engine;

/// <summary>
/// Gives a method of a static class a resource path. It is either a <see cref="Template"/>, or takes nothing and returns the asset,
/// in which case it is called once in each application.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
