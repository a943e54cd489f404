namespace MZ.Minigame;

/// <summary>On the child of a swimmer that has the collider; hands its drags to the swimmer.</summary>
public sealed class WaterSavingCharacterDraggable : Component, IMZDraggable
{
    private WaterSavingCharacter parentCharacter = null!;

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => parentCharacter.OnDragBegin();

    public void OnDragUpdate(Vector3 pos) => parentCharacter.OnDragUpdate(pos);

    public void OnDragEnd(Vector3 pos) => parentCharacter.OnDragEnd();

    public bool AutoMove() => false;

    public bool IsSlippy() => false;

    protected override void OnCreate() => parentCharacter = Owner.GetInParents<WaterSavingCharacter>()
        ?? throw new InvalidOperationException($"Could not find WaterSavingCharacter component attached to '{Owner.Parent?.Name}'");
}
