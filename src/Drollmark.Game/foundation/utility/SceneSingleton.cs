namespace Drollmark.Game.Foundation;

/// <summary>For a component of which the loaded scenes may hold only one.</summary>
public static class SceneSingleton
{
    /// <summary>Makes the component the one of its kind. A second one logs the error, is switched off and answers false.</summary>
    public static bool Claim<T>(T component, string duplicateError = "Singleton instance already exists")
        where T : Component
    {
        if (Singleton<T>.Instance is null)
        {
            Singleton<T>.Instance = component;
            return true;
        }

        Log.Error($"{component.Owner.Path}: {duplicateError}");
        component.Enabled = false;
        return false;
    }
}
