using System.Reflection;
using System.Text.RegularExpressions;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>Walks everything that ships, so that a missing name is found here and not in the one run in a hundred that needs it.</summary>
public sealed partial class ShippedContentTests : IDisposable
{
    private readonly GameRig rig = new();

    public ShippedContentTests() => rig.Wait(0.2f);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryTemplateBuildsAndNamesOnlySoundsAndTextsThatExist()
    {
        string[] paths =
        [
            .. Resources.Paths,
            .. MinigameManager.GetAllMiniGameSet().minigames.Select(def => def.GetResourcePath(MinigameDef.ResourceType.GamePrefab)),
            .. Enumerable.Range(0, (int)CharacterType.Count).Select(who => $"CharPrefabs/CH_{(CharacterType)who}_Prefab"),
            .. Defs.misc.interstitialLifeDefs.Values.Select(def => def.path),
        ];
        var shelf = new SceneObject("Shelf").Hidden();
        foreach (var path in paths.Distinct())
        {
            if (Resources.Load<object>(path) is not Template template)
                continue;
            var root = shelf.AddChild(path);
            if (path == HouseAdKit.CardPath)
                root.Add(new HouseAdCard { Type = AdType.RewardedVideo });
            if (path == HouseAdKit.BannerPath)
                root.Add(new HouseAdBanner { Anchor = default, Background = default, Click = () => { } });
            template(root);
        }

        var components = shelf.GetAllInChildren<Component>(includeInactive: true);
        AssertNone(rig.Errors);
        AssertNone(components.SelectMany(component => Strings(component, SoundField())).Where(id => SoundBank.Find(id) is null));
        AssertNone(components.SelectMany(component => Strings(component, TextField())).Where(id => !LocManager.Instance!.Get(LocManager.Languages.English, id, out _)));
    }

    [Fact]
    public void EveryTextThatATableNamesExists()
    {
        var ids = MinigameManager.GetAllMiniGameSet().minigames.Select(def => def.titleLocaleId);
        AssertNone(ids.Where(id => !LocManager.Instance!.Contains(LocManager.Categories.Overworld, id)));
    }

    [Fact]
    public void ATournamentRoundPlaysMinigamesThatExistAcrossTheThemes()
    {
        var events = GameStateManager.Instance.GameGlobals!.tournamentEvents!;
        AssertNone(events.Where(id => Defs.minigames.Get(id) is not { } def
            || Resources.Load<object>(def.GetResourcePath(MinigameDef.ResourceType.GamePrefab)) is not Template));
        Assert.InRange(events.Count, 8, 12);
        Assert.True(events.Select(id => Defs.minigames.Get(id)!.type).Distinct().Count() >= 8);
    }

    [Fact]
    public void EverySoundThatTheCodePlaysByNameExists()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Drollmark.slnx")))
            root = root.Parent!;
        var played = Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Drollmark.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SoundInCode().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .ToList();
        Assert.Contains("UI_Popup", played);
        AssertNone(played.Where(id => SoundBank.Find(id) is null));
    }

    [Fact]
    public void EveryTextIsThereOnceInFiveLanguagesWithTheSamePlaceholders()
    {
        var rows = ContentFiles.PathsOf(".tsv").Where(path => path.StartsWith(LocManager.CSVFolderPath, StringComparison.Ordinal))
            .SelectMany(path => Resources.LoadText(path)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            .Select(line => line.Split('\t'))
            .Select(row => row[0] == "" ? [row[1], .. row[1..]] : row)
            .ToList();
        AssertNone(rows.CountBy(row => row[0]).Where(count => count.Value > 1).Select(count => count.Key));
        AssertNone(rows.Where(row => row.Length != 6 || row.Contains("") || row[1..].DistinctBy(Placeholders).Count() > 1).Select(row => row[0]));

        static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());
    }

    [Fact]
    public void EveryPartOfEveryDrawingRenders()
    {
        var blank = ContentFiles.PathsOf(".svg").Select(path => (path, Drawing.Load(path).Root)).ToList().AsParallel()
            .SelectMany(drawing => AllParts(drawing.Root).Where(part => part.OwnPicture is { Bounds.Width: 0 }).Select(part => $"{drawing.path}: {part.Id}"));
        AssertNone(blank);

        static IEnumerable<Part> AllParts(Part part) => part.Children.SelectMany(AllParts).Append(part);
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.Equal("", string.Join(", ", faults.Distinct()));

    private static IEnumerable<string> Strings(Component component, Regex fieldName) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(field => fieldName.IsMatch(field.Name))
        .SelectMany(field => field.GetValue(component) switch { string one => [one], IEnumerable<string> many => many, _ => [] })
        .Where(id => id != "");

    [GeneratedRegex("audio|sound|sfx", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField();

    [GeneratedRegex("^(localeId|englishText)$")]
    private static partial Regex TextField();

    [GeneratedRegex("""(?:Audio\.Play\w*\(|PlayAudio\(|\.Sound\([^,"]+, |const string \w*(?:Sound|Music) = )"(\w+)"[,);]""")]
    private static partial Regex SoundInCode();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
