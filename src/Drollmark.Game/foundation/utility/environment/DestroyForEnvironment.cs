/*
 * On enable, loads the environment settings and destroys the owner if the current environment is
 * listed; if the load fails, the owner stays and an error is logged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tallowby.Environment;

/// <summary>Destroys its object in the build environments that it lists.</summary>
public sealed class DestroyForEnvironment : Component
{
    /// <summary>
    /// The values are copied, so later changes to the caller's list have no effect here.
    /// </summary>
    [AllowNull]
    public IReadOnlyList<string> DestroyForEnvironments { get; set => field = [.. value ?? []]; } = [];

    protected override void OnEnable()
    {
        // This call must come first: it triggers the load, while Name alone would stay null.
        if (!EnvironmentSettings.EnsureInstance())
            Log.Error("Unable to load environment settings to test for object removal");
        else if (DestroyForEnvironments.Contains(EnvironmentSettings.Name))
            Owner.Destroy();
    }
}
