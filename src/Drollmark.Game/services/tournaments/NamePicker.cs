namespace Drollmark.Game.Services;

/// <summary>
/// The welcome screen's name, made with the mouse: a first word and a second word, each turned through its list, or both drawn at
/// random. The name keeps to the character limit, and one holding a word of the filter is no name at all.
/// </summary>
public sealed class NamePicker : Component
{
    public int characterLimit = 16;
    public string[] firstWords = [];
    public string[] secondWords = [];
    public string[] profanitiesToFilter = [];
    public Label? label;

    private int first, second;

    public string Text { get; private set; } = "";

    /// <summary>Shows the name given before, or a new one.</summary>
    public void Begin(string earlier)
    {
        var parts = earlier.Split(' ', 2);
        (first, second) = (Array.IndexOf(firstWords, parts[0]), parts.Length > 1 ? Array.IndexOf(secondWords, parts[1]) : -1);
        if (first < 0 || second < 0)
            Shuffle();
        else
            Show();
    }

    public void Shuffle()
    {
        (first, second) = (Rng.Range(0, firstWords.Length), Rng.Range(0, secondWords.Length));
        Show();
    }

    public void TurnFirst(int by)
    {
        first = (((first + by) % firstWords.Length) + firstWords.Length) % firstWords.Length;
        Show();
    }

    public void TurnSecond(int by)
    {
        second = (((second + by) % secondWords.Length) + secondWords.Length) % secondWords.Length;
        Show();
    }

    /// <summary>Cuts a name to the limit, and empties one that holds a filtered word.</summary>
    public string Filter(string name)
    {
        var cut = name.Length > characterLimit ? name[..characterLimit].TrimEnd() : name;
        return GameOnManager.ContainsAny(cut, profanitiesToFilter) ? "" : cut;
    }

    private void Show()
    {
        Text = Filter($"{firstWords[first]} {secondWords[second]}");
        label?.Text = Text;
    }
}
