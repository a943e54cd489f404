namespace Drollmark.Engine;

/// <summary>The application's one component of a kind. A destroyed one counts as absent.</summary>
public static class Singleton<T>
    where T : Component
{
    private static readonly AppStatic<T?> Held = new(() => null);

    public static T? Instance
    {
        get => Held.Value.OrNull();
        set => Held.Value = value;
    }
}
