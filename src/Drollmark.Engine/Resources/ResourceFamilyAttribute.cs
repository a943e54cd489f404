namespace Drollmark.Engine;

/// <summary>
/// Marks a static method that takes the rest of a path beginning with <see cref="Prefix"/> and returns the asset, or null when the
/// family has no such member.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceFamilyAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
