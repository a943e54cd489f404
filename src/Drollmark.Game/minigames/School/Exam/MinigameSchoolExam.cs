namespace MZ.Minigame;

/// <summary>Pencil in a set number of answers before the time is up.</summary>
public sealed class MinigameSchoolExam : MinigamePaintOverBase
{
    public int targetTouchableObjects;

    protected override bool CheckComplete() => numObjectsTouched == targetTouchableObjects;
}
