/*
 * Checks how text tables are read: the definitions of minigames, stations and achievements, and
 * the translations. Tests put rows into Tables, launch, and compare the parsed values with the
 * errors that were logged. Some rows are faulty on purpose, because a bad row has to be reported
 * and left out while the others load. LaunchWithTexts adds the two translation components that the
 * language tests share.
 */
using System.Globalization;
using Languages = Drollmark.Game.Foundation.LocManager.Languages;

namespace Drollmark.Game.Tests.Rules;

public sealed class TableTests : RulesRig
{
    /// <summary>
    /// The cells are the id, English, Japanese, one left empty, and Spanish. PLAY repeats the first
    /// id in capitals. The third row has no id and is found by its English text, where the line
    /// break is written as two characters.
    /// </summary>
    private const string Texts = "play\tPlay\tあそぶ\t\tJugar\r\nPLAY\tShadowed\n\tTwo\\nlines\t二行\ncount\t{0} of {1}\n";

    [Fact]
    public void AMalformedRowIsNamedAndTheRestLoadsUnderAnyCulture()
    {
        // Under this culture 1.5 would be read as 15, with the point as a group separator, so the
        // tables have to be parsed independently of it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Tables["Defs/Minigames"] = "header\r\n#note\r\nA/Bad,Rio,t,heavy,,,p\r\nA/Good,rio,t,1.5,,30,p\r\nA/Short,Rio\r\n";
        Tables["Defs/Stations"] = "header\nRio,true,1\nMoon,true,1,2,3\nSpace,true,1,2,3\n";
        Launch();

        MinigameDef good = Assert.Single(Defs.minigames.GetMinigames(MinigameType.Rio));
        Assert.Equal(("Good", 1.5f, 30), (good.name, good.weight, good.fps));
        Assert.Equal([StationType.Space], Defs.stations.defs.Keys);
        Assert.Collection(
            Errors,
            e => Assert.Contains("'Defs/Stations', line 2, cell 4", e),
            e => Assert.Contains("line 3, cell 1: Could not parse 'Moon'", e),
            e => Assert.Contains("'Defs/Minigames', line 3, cell 4", e),
            e => Assert.Equal("A/Short def is incomplete", e));
    }

    [Fact]
    public void AChangedFileIsNoticedAtTheNextStartOnly()
    {
        // The first start has no earlier one to compare with, so its table counts as modified.
        bool StartWith(string row)
        {
            Tables["Defs/Stations"] = "header\n" + row;
            Launch();
            return Defs.stations.wasModified;
        }

        Assert.Equal([true, false, true], [StartWith("Rio,1,1,2,3"), StartWith("Rio,1,1,2,3"), StartWith("Rio,1,1,2,4")]);
        // The numbers are pinned because the hash has to be equal from run to run, which
        // string.GetHashCode does not promise. Hashing stops at a null character, so the first two
        // texts give the same number.
        Assert.Equal([1099313834, 1099313834, 371857150], new[] { "abc", "abc\0d", "" }.Select(BaseDefs.HashText));
    }

    [Fact]
    public void AchievementsResolveWhatTheyName()
    {
        // The first row keeps the id. Its event is found although game is in small letters, and
        // the missing group is logged without costing it its place.
        Tables["Defs/Achievements/Events"] = "header\nx_mall,1,true,x_none,,,,,game,VisitMall\nx_mall,2,false,x_none,,,,,Game,Nothing";
        Launch();

        var def = Assert.IsType<EventAchievementDef>(Defs.achievements.Get("x_mall"));
        Assert.Equal((typeof(GameObserver.VisitMall), "achievement_x_mall"), (def.nameType, def.GetDescLocaleId()));
        Assert.Contains(def, Defs.achievements.dailyDefsList);
        // The group error belongs to the first row yet comes last, so groups are looked up after
        // the rows are read.
        Assert.Equal(
            [
                "failed to find observer event type name 'GameObserver+Nothing'",
                "Found duplicate achievement id 'x_mall'",
                "failed to find group 'x_none' for achievement 'x_mall'",
            ],
            Errors);
    }

    [Theory]
    [InlineData(Languages.English, "Play", "Play")]
    [InlineData(Languages.Japanese, "pLaY", "あそぶ")]
    [InlineData(Languages.Korean, "play", "Play")]
    [InlineData(Languages.Portuguese, "play", "Play")]
    [InlineData(Languages.Japanese, "two\nLINES", "二行")]
    [InlineData(Languages.Spanish, "no such text", "no such text")]
    public void TheFirstMatchingRowWinsAndEnglishFillsTheGaps(Languages language, string id, string expected)
    {
        LocManager texts = LaunchWithTexts();
        texts.SetLanguage(language);

        Assert.Equal(expected, texts.Get(id));
    }

    [Fact]
    public void PlaceholdersThatCannotBeFilledAreLoggedAndShownAsTheyAre()
    {
        LocManager texts = LaunchWithTexts();

        // Without arguments the text comes back as it stands and nothing is logged. One argument
        // for two places causes the single error.
        Assert.Equal(["1 of 2", "{0} of {1}", "{0} of {1}"], [texts.Get("count", [1, 2]), texts.Get("count"), texts.Get("count", [1])]);
        Assert.Single(Errors);
    }

    [Fact]
    public void TheLanguageFollowsTheSystemUntilItIsChosenAndLabelsFollowIt()
    {
        SystemLanguage = "es";
        Launch();
        // A stored 17 does not count as a choice, so the system's Spanish still applies.
        Prefs.SetInt(LocManager.PlayerPrefsKey, 17);
        LaunchWithTexts();
        SceneObject button = Scenes.Active.Root.Spawn("Button", root =>
        {
            root.Add(new Label { Text = "Play", FontSize = 40 });
            root.Add(new UILocTextLabel { sizingLanguages = [Languages.Japanese], sizePercentages = [0.8f] });
        });
        Label label = button.Require<Label>();
        Assert.Equal(("Jugar", 40), (label.Text, label.FontSize));

        // The label shows Jugar by now, yet it has to be translated from its first text, Play. For
        // Japanese the size becomes 40 * 0.8 = 32.
        for (int i = 0; i < 3; i++)
            LocNotifier.instance!.ChangeToNextLanguage();
        Assert.Equal(("あそぶ", 32), (label.Text, label.FontSize));
        Assert.Equal(Languages.Japanese, LaunchWithTexts().CurrentLanguage);
    }

    /// <summary>
    /// The texts have to be in before Launch. The step gives both components a frame before a test
    /// uses them.
    /// </summary>
    private LocManager LaunchWithTexts()
    {
        Tables["Localisation/Loc_Overworld"] = Texts;
        Launch();
        LocManager texts = new SceneObject("Texts").Add<LocManager>();
        new SceneObject("Notifier").Add<LocNotifier>();
        Step();
        return texts;
    }
}
