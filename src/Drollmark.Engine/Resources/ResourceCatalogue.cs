/*
 * Scans an assembly's static classes for marked methods and then answers paths from two tables:
 * whole paths, and prefixes with the methods that make their members. Of keeps one catalogue for
 * each assembly. Make stores nothing and calls the method again each time, so the caller must keep
 * the asset if it is to be shared.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Drollmark.Engine;

/// <summary>The resources that an assembly's marked methods supply.</summary>
internal sealed class ResourceCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, ResourceCatalogue> Catalogues = new();

    private readonly Dictionary<string, MethodInfo> methods = [];
    private readonly List<(string Prefix, Func<string, object?> Make)> families = [];

    private ResourceCatalogue(Assembly content)
    {
        // A static class is abstract and sealed in metadata, which is how it is recognised.
        foreach (var method in content.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true }).SelectMany(type => type.GetMethods(Statics)))
        {
            // Add throws when two methods claim the same path.
            foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
                methods.Add(resource.Path, method);
            if (method.GetCustomAttribute<ResourceFamilyAttribute>() is { } family)
                families.Add((family.Prefix, method.CreateDelegate<Func<string, object?>>()));
        }
    }

    public IEnumerable<string> Paths => methods.Keys;

    public static ResourceCatalogue Of(Assembly content) => Catalogues.GetOrAdd(content, assembly => new ResourceCatalogue(assembly));

    public object? Make(string path)
    {
        // A void method is a template and is returned uncalled.
        if (methods.TryGetValue(path, out var method))
            return method.ReturnType == typeof(void) ? method.CreateDelegate<Template>() : method.CreateDelegate<Func<object>>()();
        // With the prefix "a/", the path "a/b" passes on "b"; families after the first that
        // answers are not called.
        return families
            .Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Make(path[family.Prefix.Length..]))
            .FirstOrDefault(asset => asset is not null);
    }
}
