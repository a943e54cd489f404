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
            .. MinigameManager.GetAllMiniGameSet().minigames.Select(def => GameInterstitial.GetBackgroundResource(RoundType.Normal, def.type)),
            GameInterstitial.GetBackgroundResource(RoundType.QuickPlay, MinigameType.None),
            .. Enum.GetValues<StationType>().Where(StationUnlockables.HasShields).Select(station => $"{StationPictures.Folder}/{station}"),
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

        // The templates that a built one holds, such as a minigame's pieces that it makes in play, are built beside their holder.
        HashSet<Template> built = [];
        var held = new Queue<(SceneObject Holder, Template Template)>(HeldTemplates(shelf));
        while (held.TryDequeue(out var next))
        {
            if (!built.Add(next.Template))
                continue;
            var root = next.Holder.AddChild(next.Template.Method.Name);
            next.Template(root);
            foreach (var inner in HeldTemplates(root).ToList())
                held.Enqueue(inner);
        }

        var components = shelf.GetAllInChildren<Component>(includeInactive: true);
        AssertNone(rig.Errors);
        AssertNone(components.SelectMany(component => Strings(component, SoundField())).Where(id => SoundBank.Find(id) is null));
        AssertNone(components.SelectMany(component => Strings(component, TextField())).Where(id => !LocManager.Instance!.Get(LocManager.Languages.English, id, out _)));
    }

    // A card is read in the moment before play: an order broken over two lines is read too late.
    [Fact]
    public void EveryOrderFitsItsTitleCardOnOneLineInEveryLanguage()
    {
        var shelf = new SceneObject("Shelf").Hidden();
        foreach (var def in MinigameManager.GetAllMiniGameSet().minigames)
        {
            if (Resources.Load<object>(def.GetResourcePath(MinigameDef.ResourceType.GamePrefab)) is Template template)
                template(shelf.AddChild(def.id));
        }

        var orders = shelf.GetAllInChildren<LocaleTextUI>(includeInactive: true)
            .Where(text => text.Owner.Parent?.Parent?.Name == "TitleCard")
            .Select(text => (Id: text.localeId, Label: text.Owner.Require<Label>()))
            .DistinctBy(order => order.Id)
            .ToList();
        Assert.True(orders.Count > 60, $"only {orders.Count} title cards found");
        var faults = new List<string>();
        foreach (var (id, label) in orders)
        {
            for (var language = LocManager.Languages.English; language < LocManager.Languages.Count; language++)
            {
                LocManager.Instance!.Get(language, id, out var text);
                label.Text = text;
                if (label.Overflows || label.Lines.Count() > 1)
                    faults.Add($"{id} in {language}: {text}");
            }
        }

        AssertNone(faults);
    }

    [Fact]
    public void EveryTextPictureAndSoundThatATableNamesExists()
    {
        var texts = LocManager.Instance!;
        var minigames = MinigameManager.GetAllMiniGameSet().minigames;
        var achievements = Defs.achievements.allDefsList;
        var advent = AdventData.Parse(Resources.LoadText(UI_AdventCalendar.dataPath)!);
        AssertNone(minigames.Select(def => def.titleLocaleId).Where(id => !texts.Contains(LocManager.Categories.Overworld, id)));
        AssertNone(achievements.Select(def => def.GetDescLocaleId()).Where(id => !texts.Contains(LocManager.Categories.Achievements, id)));
        AssertNone(Defs.characters.defsList.Select(def => def.type.ToString()).Where(name => !texts.Contains(LocManager.Categories.Overworld, name)));

        string[] pictures =
        [
            .. minigames.Where(def => def.promptImage != "").Select(def => def.GetResourcePath(MinigameDef.ResourceType.PromptImage)),
            .. achievements.Select(def => AchievementDef.kIconsPath + def.icon),
            .. advent.SelectMany(day => day.iconsRewards.Prepend(day.iconMain)),
        ];
        AssertNone(pictures.Where(path => Resources.TryLoad<Picture>(path) is null));
        AssertNone(Defs.cards.defsList.Select(def => def.graphicResourcePath).Where(path => Resources.TryLoad<Template>(path) is null));
        AssertNone(achievements.Where(def => def.rewardId != "" && Defs.rewards.Get(def.rewardId) is null).Select(def => def.id));
        AssertNone(achievements.OfType<FinishMinigameAchievementDef>().Select(def => def.minigameId).Where(id => minigames.All(def => def.id != id)));
        AssertNone(GameStateManager.Instance.GameGlobals!.tournamentEvents!.Where(id => minigames.All(def => def.id != id)));
        AssertNone(Defs.misc.interstitialLifeDefs.Values.Select(def => def.audio).Where(id => id != "" && SoundBank.Find(id) is null));
        AssertNone(rig.Errors);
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
    public void EverySoundAndTextThatTheCodeNamesExists()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Drollmark.slnx")))
            root = root.Parent!;
        var code = Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Drollmark.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .ToList();
        var played = code.SelectMany(text => SoundInCode().Matches(text).SelectMany(match => match.Groups.Values.Skip(1)))
            .Where(group => group.Success)
            .Select(group => group.Value)
            .ToList();
        var shown = code.SelectMany(text => TextInCode().Matches(text).Select(match => match.Groups[1].Value)).ToList();
        Assert.Contains("UI_Popup", played);
        Assert.Contains("Toy_FallApart", played);
        Assert.Contains("Title_Wheel", shown);
        AssertNone(played.Where(id => SoundBank.Find(id) is null));
        AssertNone(shown.Where(id => !LocManager.Instance!.Get(LocManager.Languages.English, id, out _)));
    }

    // The screens are built by scenes, not templates, and a text that is missing shows its id without a word in the log.
    [Fact]
    public void EveryTextOnTheScreensExists()
    {
        HashSet<string> shown = [];
        Collect();
        rig.Click("Shop");
        rig.WaitUntil(() => Scenes.Active.Name == SceneNames.Shop && GameRig.ReachableButtons.Any());
        Collect();
        rig.Press(KeyCode.Escape);
        rig.WaitUntil(() => GameRig.ReachableButtons.Any(button => button.Owner.Name == "Title_Play"));
        rig.Click("Title_Play");
        rig.WaitUntil(() => MapTravel.IsMapReady);
        Collect();
        rig.GoToStation(StationType.Space);
        rig.Click("Station_Play");
        rig.WaitUntil(() => Scenes.Get(SceneNames.Pledging) is not null || MinigameManager.InstanceOrNull is { currentMinigame: not null });
        Collect();
        if (Scenes.Get(SceneNames.Pledging) is not null)
        {
            rig.Click("SafetyPledge_Yes");
            rig.WaitUntil(() => MinigameManager.InstanceOrNull is { currentMinigame: not null });
            Collect();
        }

        Assert.Contains("Title_Play", shown);
        Assert.Contains("Station_Play", shown);
        AssertNone(shown.Where(id => !LocManager.Instance!.Get(LocManager.Languages.English, id, out _)));
        AssertNone(rig.Errors);

        void Collect() => shown.UnionWith(Scenes.FindAll<LocaleTextUI>(includeInactive: true).Select(text => text.localeId).Where(id => id != ""));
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

    private static IEnumerable<(SceneObject Holder, Template Template)> HeldTemplates(SceneObject root) =>
        root.GetAllInChildren<Component>(includeInactive: true).SelectMany(component => component.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .SelectMany(field => field.GetValue(component) switch { Template one => [one], IEnumerable<Template> many => many, _ => [] })
            .Select(template => (component.Owner, template)));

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

    // A call may choose between two sounds, or between a sound and none.
    [GeneratedRegex("""(?:Audio\.(?:Play\w*|Stop|IsPlaying)\(|(?:Play|Stop)Audio\(|PlayRising\(|\.Sound\([^,"]+, |const string \w*(?:Sound|Music) = )(?:[^;"()]*\? (?:"(\w+)"|null) : )?"(\w+)"[,);]""")]
    private static partial Regex SoundInCode();

    [GeneratedRegex("""(?:OverworldText\.Get\(|LocManager\.Instance[!?]\.Get\((?:LocManager\.Categories\.\w+, )?(?:\w+, )?)"([^"]+)"[,)]""")]
    private static partial Regex TextInCode();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
