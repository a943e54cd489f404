namespace MZ.Minigame;

/// <summary>A part of a minigame that can be done with.</summary>
public interface ICompletable
{
    bool IsComplete();
}
