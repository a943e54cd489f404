/*
 * Chooses the background and flag colour that go with a round and minigame type. ShowTheme applies
 * them to this screen from the current results, while the static methods need no instance, so
 * other screens can use them.
 */
namespace MZ.Minigame;

// A theme's background and flags, which other screens borrow.
public sealed partial class GameInterstitial
{
    public const string kBackgroundPrefix = "Interstitial/Interstitial_";

    private Template? backgroundPrefab;
    private SceneObject? background;

    /// <summary>
    /// The enum names are part of the resource path, so renaming a member breaks the lookup. Quick
    /// play shares the path ending in VonkestOfTheVonk.
    /// </summary>
    public static string GetBackgroundResource(RoundType roundType, MinigameType minigameType) =>
        roundType is RoundType.QuickPlay or RoundType.VonkestOfTheVonk or RoundType.Tournament
            ? kBackgroundPrefix + RoundType.VonkestOfTheVonk
            : kBackgroundPrefix + minigameType;

    /// <summary>
    /// Falls back to the Extreme background, and gives null if that is missing as well.
    /// </summary>
    public static Template? GetBackgroundPrefab(RoundType roundType, MinigameType minigameType) =>
        Resources.TryLoad<Template>(GetBackgroundResource(roundType, minigameType))
        ?? Resources.TryLoad<Template>(GetBackgroundResource(RoundType.Normal, MinigameType.Extreme));

    public static void SetFlagColors(IEnumerable<SceneObject> flags, Colour colour)
    {
        foreach (var flag in flags)
            SetFlagColor(flag, colour);
    }

    /// <summary>Tints the flag's own renderer, so a flag is drawn in white.</summary>
    public static bool SetFlagColor(SceneObject flag, Colour colour)
    {
        var renderer = flag.Get<Renderer>();
        if (renderer is null)
            Log.Warning($"failed to set flag color on {flag.Name}");
        renderer?.Tint = colour;
        return renderer is not null;
    }

    private void ShowTheme()
    {
        var template = GetBackgroundPrefab(results.roundType, results.minigameType);
        // The background is rebuilt only when its template changes. The flags are tinted each
        // time, because two minigame types can share a template and differ in colour.
        if (template != backgroundPrefab)
        {
            background?.Destroy();
            (backgroundPrefab, background) = (template, template?.Spawn(backgroundParent));
        }

        SetFlagColors(flags, Defs.minigames.GetType(results.minigameType)!.flagColor);
    }
}
