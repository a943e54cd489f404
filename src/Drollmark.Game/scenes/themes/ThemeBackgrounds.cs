namespace Drollmark.Game;

/// <summary>The place that stands for each theme, behind the screens of a run. They are in world units: use a diorama.</summary>
public static class ThemeBackgrounds
{
    private const string Fairground = "fairground";

    public static Part Scenery(MinigameType theme) => SceneryIn(FileOf(theme)!);

    [ResourceFamily(GameInterstitial.kBackgroundPrefix)]
    private static Template? Background(string name)
    {
        var file = name == nameof(RoundType.VonkestOfTheVonk) ? Fairground
            : Enum.TryParse(name, out MinigameType theme) ? FileOf(theme)
            : null;
        return file is null ? null : root =>
        {
            root.Place(SceneryIn(file));
            if (file == "winter")
                root.Stream(Effects.Snow);
            else if (file == "water")
                root.Stream(Effects.Bubbles with { Area = new(12, 5), Rate = 8 });
        };
    }

    private static Part SceneryIn(string file) => Drawing.Load($"scenes/themes/{file}")["scenery"];

    // Themes without a station borrow the place that suits them best.
    private static string? FileOf(MinigameType theme) => theme switch
    {
        MinigameType.None or MinigameType.Count => null,
        MinigameType.TrainSafety => FileOf(MinigameType.Train),
        MinigameType.AlienInvasion => FileOf(MinigameType.Space),
        MinigameType.Christmas => FileOf(MinigameType.Winter),
        MinigameType.GoT => FileOf(MinigameType.Medieval),
        MinigameType.WheelOfMisfortune or MinigameType.KillerClown => Fairground,
        _ => theme.ToString().ToLowerInvariant(),
    };
}
