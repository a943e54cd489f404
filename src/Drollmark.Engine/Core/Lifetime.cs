using System.Diagnostics.CodeAnalysis;

namespace Drollmark.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is it still there".</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
