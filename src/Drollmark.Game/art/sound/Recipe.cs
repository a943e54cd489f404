namespace Drollmark.Game.Art;

/// <summary>All that is needed to make a sound.</summary>
/// <param name="Notes">What is played.</param>
/// <param name="Level">The loudest sample, from 0 to 1.</param>
/// <param name="LoopSeconds">The length of a sound that loops.</param>
/// <param name="Tempo">Beats a minute, for a tune.</param>
internal sealed record Recipe(IReadOnlyList<Note> Notes, float Level, float? LoopSeconds, float? Tempo)
{
    public float Seconds => LoopSeconds ?? Notes.Max(note => note.End);
}
