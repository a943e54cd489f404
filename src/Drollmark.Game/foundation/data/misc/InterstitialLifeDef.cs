namespace Drollmark.Game.Foundation;

/// <summary>A style for the three lives of the between-minigame screen.</summary>
public sealed class InterstitialLifeDef(CSVParser.CSVRow row)
{
    public readonly string id = row.id;

    /// <summary>The resource path of one life's template.</summary>
    public readonly string path = row.Text(1);
    public readonly float selectWeight = row.Real(2);
    public readonly float spacing = row.Real(3);

    /// <summary>The sound of a life being lost.</summary>
    public readonly string audio = row.Text(4);
}
