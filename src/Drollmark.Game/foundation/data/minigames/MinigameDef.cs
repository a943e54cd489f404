namespace Drollmark.Game.Foundation;

/// <summary>A row of the minigame table.</summary>
public sealed class MinigameDef
{
    private const int kNumColumns = 7;

    private MinigameDef(CSVParser.CSVRow row)
    {
        id = row.id;
        type = row.Enum<MinigameType>(1);
        titleLocaleId = row.Text(2);
        weight = row.RealOrZero(3);
        releaseVersion = row.Enum<ReleaseVersion>(4);
        fps = row.IntOrZero(5);
        promptImage = row.Text(6);
        name = id[(id.LastIndexOf('/') + 1)..];
    }

    public enum ResourceType
    {
        GamePrefab,
        PromptImage,
    }

    /// <summary>The path of its template below "Minigames/".</summary>
    public string id { get; }

    public MinigameType type { get; }

    public string titleLocaleId { get; }

    /// <summary>Its weight in the shuffle of a round's minigames.</summary>
    public float weight { get; }

    public ReleaseVersion releaseVersion { get; }

    /// <summary>The frame rate that it plays at, when above 0.</summary>
    public int fps { get; }

    public string promptImage { get; }

    public string name { get; }

    /// <summary>The row's minigame; null for a blank or incomplete row, and for one that has no theme.</summary>
    public static MinigameDef? TryBuildMiniGameDef(string[] cells)
    {
        if (cells.Length is > 1 and < kNumColumns)
            Log.Error($"{cells[0]} def is incomplete");
        return cells.Length < kNumColumns || cells[1].Length == 0 ? null : new MinigameDef(new CSVParser.CSVRow(cells, 0));
    }

    public string GetResourcePath(ResourceType resource) => "Minigames/" + (resource == ResourceType.PromptImage ? promptImage : id);

    public string GetTitle() => LocManager.Instance?.Get(LocManager.Categories.Overworld, titleLocaleId, []) ?? titleLocaleId;
}
