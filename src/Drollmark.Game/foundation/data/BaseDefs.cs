namespace Drollmark.Game.Foundation;

/// <summary>A table of definitions. It reads its files and remembers a hash of each, to notice when an update changed them.</summary>
public abstract class BaseDefs : SaveTreeOwner
{
    public const string kRootSave = "{0}_base_defs";

    private readonly HashSet<string[]> existingCSVs = new(ReferenceEqualityComparer.Instance);
    private RootSave root = new();
    private string prefsSaveKey = "";

    public string id { get; private set; } = "";

    /// <summary>Whether one of the table's files differs from the last time that the game ran.</summary>
    public bool wasModified { get; private set; }

    /// <summary>The stored hash of a file. Saves hold it, so it must never change.</summary>
    public static int HashText(string text)
    {
        int even = 5381;
        int odd = 5381;
        for (int i = 0; i < text.Length && text[i] != 0; i++)
        {
            ref int hash = ref i % 2 == 0 ? ref even : ref odd;
            hash = unchecked(hash * 33) ^ text[i];
        }

        return unchecked(even + odd * 1566083941);
    }

    public void Flush() => SaveState.Save(prefsSaveKey, root.ToString());

    protected void Init(string saveId)
    {
        id = saveId;
        wasModified = false;
        prefsSaveKey = Helpers.Format(kRootSave, saveId);
        root = SavePropRoot.Load<RootSave>(prefsSaveKey);
    }

    /// <summary>Hands over the file's rows. Blank ones are passed over; a malformed one is logged and the rest still load.</summary>
    protected bool Parse(string path, Action<CSVParser.CSVRow> onRow) => CSVParser.ParseFromResources(path, (file, row) =>
    {
        OnParseFile(path, file);
        try
        {
            if (!row.IsBlank)
                onRow(row);
        }
        catch (CSVCellException e)
        {
            Log.Error($"Skipped a row of '{path}', line {row.LineNumber}, {e.Message}");
        }
    });

    protected Dictionary<string, string> ParseKeyValues(string path) =>
        CSVParser.ParseKeyValuesFromResources(path, (file, _) => OnParseFile(path, file));

    protected ConfigValues ParseConfig(string path, string missingKeyMessage) => new(path, ParseKeyValues(path), missingKeyMessage);

    protected override void UpdateTrees() => root.Update(prefsSaveKey);

    private void OnParseFile(string path, CSVParser.CSVFile file)
    {
        if (!existingCSVs.Add(file.lines))
            return;

        int hash = HashText(file.rawString);
        RootSave.CSVSave? entry = root.csvs.Find(csv => csv.path.value == path);
        if (entry is null)
            root.csvs.Add(entry = new RootSave.CSVSave { root = root, path = { value = path } });
        else if (entry.hash.value != hash)
            Log.Info($"csv '{path}' has been modified");

        wasModified |= entry.hash.value != hash;
        entry.hash.value = hash;
    }

    public sealed class RootSave : SavePropRoot
    {
        public readonly List<CSVSave> csvs = [];

        public sealed class CSVSave : SavePropStruct
        {
            public readonly StringSaveProp path = new();
            public readonly IntSaveProp hash = new();
        }
    }
}
