/*
 * Loads one table per category when enabled, then picks the language on the first frame and
 * announces it through LocNotifier. Lookups with a category go to one table; those without try the
 * categories in turn. The outcome is a bool plus a text that can be shown either way, since a miss
 * leaves the id in it. Changing the language does not reload anything, because each row holds all
 * its languages.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The player's language and every text in it. A lookup that finds nothing gives the id itself.</summary>
public sealed partial class LocManager : Component
{
    public const string CSVFolderPath = "Localisation/";
    public const string PlayerPrefsKey = "CurrentLanguage";

    private readonly Dictionary<Categories, LocTable> AllText = [];
    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.Console);

    public static LocManager? Instance => Singleton<LocManager>.Instance;

    public Languages CurrentLanguage { get; private set; }

    public static Languages GetInstalledLanguage() => App.Current.Host.SystemLanguage switch
    {
        "ja" => Languages.Japanese,
        "ko" => Languages.Korean,
        "es" => Languages.Spanish,
        "pt" => Languages.Portuguese,
        _ => Languages.English,
    };

    /// <summary>Looks an id up, falling back to English. Placeholders are filled only when <paramref name="args"/> is not null.</summary>
    public bool Get(Categories category, Languages language, string id, out string text, object?[]? args = null)
    {
        // Set before the search, so that both kinds of miss, no table and no row, leave the id in
        // the output.
        text = id;
        if (!AllText.TryGetValue(category, out LocTable? table))
            Log.Warning($"category {category} does not exist in locales");
        if (table?.Find(id) is not { } row)
            return false;

        // In falls back only when the row is too short, so an empty cell is caught here: with
        // "Play" in English and "" in Korean, Korean shows "Play". If the English cell is empty
        // too, the text is empty but the result is still true.
        text = row.In(language) is { Length: > 0 } translated ? translated : row.English;
        // An empty array counts as given, so SetText and others that pass [] do go through Format.
        if (args is not null)
            text = Format(id, text, args);
        return true;
    }

    public bool Get(Categories category, string id, out string text, object?[]? args = null) =>
        Get(category, CurrentLanguage, id, out text, args);

    public string Get(Categories category, string id, object?[]? args = null) => Get(category, id, out string text, args) ? text : id;

    /// <summary>Searches every table.</summary>
    public string Get(string id, object?[]? args = null) => Get(CurrentLanguage, id, out string text, args) ? text : id;

    /// <summary>
    /// Stops at the first table that has the id, so Overworld wins over Resources, and Resources
    /// over Achievements. Each miss resets the text to the id, which is what remains when all three
    /// fail.
    /// </summary>
    public bool Get(Languages language, string id, out string text, object?[]? args = null) =>
        Get(Categories.Overworld, language, id, out text, args)
        || Get(Categories.Resources, language, id, out text, args)
        || Get(Categories.Achievements, language, id, out text, args);

    public bool Contains(Categories category, string id) => Get(category, id, out _);

    public bool IsValidId(string id) => GetFromId(id, out _);

    /// <summary>Finds a row by its exact id, and gives its cell as it stands.</summary>
    public bool GetFromId(string id, out string text)
    {
        // Stricter than Get: the case must match, and rows without an id are not found by their
        // English text. An empty cell is returned empty.
        LanguageStrings? row = AllText.Values.Select(table => table.FindExact(id)).FirstOrDefault(found => found is not null);
        if (row is null)
            logger.LogWarning($"Failed to find locale for id {id}");
        text = row?.In(CurrentLanguage) ?? id;
        return row is not null;
    }

    /// <summary>Puts the id's text, or else the id, on a label.</summary>
    public bool SetText(Label label, Categories category, string id)
    {
        bool found = Get(category, id, out string text, []);
        label.Text = text;
        return found;
    }

    public void SetLanguage(Languages language)
    {
        // Stored before the announcement, because the components read CurrentLanguage while they
        // refresh. The choice is not written to the preferences here; that takes
        // SaveLanguageSelection.
        CurrentLanguage = language;
        LocNotifier.instance?.RefreshAllLocalizedText();
    }

    public void SaveLanguageSelection()
    {
        Prefs.SetInt(PlayerPrefsKey, (int)CurrentLanguage);
        Prefs.Flush();
    }

    /// <summary>Gives a category its rows, unless it has some.</summary>
    public void Add(Categories category, IEnumerable<LanguageStrings> rows)
    {
        // A table that failed to load is present but empty, so it can still be filled here.
        if (AllText.GetValueOrDefault(category) is not { Rows.Count: > 0 })
            AllText[category] = new LocTable(rows);
    }

    protected override void OnCreate()
    {
        if (!LongLived.Claim(this))
            Log.Warning("LocManager already exists");
    }

    protected override void OnEnable()
    {
        // Starts after None and stops before Count, so paths run from Localisation/Loc_Overworld
        // to Localisation/Loc_Achievements. Enabling again replaces the tables, including any rows
        // that came through Add.
        for (Categories category = Categories.Overworld; category < Categories.Count; category++)
            AllText[category] = new LocTable(Parse($"{CSVFolderPath}Loc_{category}"));
    }

    protected override void OnFirstFrame()
    {
        // The default of -1 lies outside the range, so a missing preference, like a stored number
        // of 5 or more, leads to the system's language.
        var stored = (Languages)Prefs.GetInt(PlayerPrefsKey, -1);
        SetLanguage(stored is >= Languages.English and < Languages.Count ? stored : GetInstalledLanguage());
    }

    private static IEnumerable<LanguageStrings> Parse(string path)
    {
        // A missing file or a disk failure is logged and gives no rows, so the category still gets
        // a table and its lookups return ids. Other exceptions pass through.
        try
        {
            if (Resources.TryLoadText(path) is { } text)
                return LocTable.Parse(text);
            Log.Error("Could not open CSV file Resources/" + path);
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            Log.Error("Failed to parse CSV file Resources/" + path);
        }

        return [];
    }

    private string Format(string id, string text, object?[] args)
    {
        // A text whose placeholders do not fit is logged and shown unfilled, so one bad
        // translation does not stop a refresh.
        try
        {
            return Helpers.Format(text, args);
        }
        catch (FormatException)
        {
            logger.LogError($"The text of '{id}' has placeholders that {args.Length} argument(s) cannot fill: {text}");
            return text;
        }
    }
}
