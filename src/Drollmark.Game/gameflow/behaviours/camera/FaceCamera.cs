namespace Drollmark.Game.GameFlow;

/// <summary>Turns its object's forward axis towards the main camera.</summary>
public sealed class FaceCamera : Component
{
    public Vector3 eulerOffset;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Owner.LocalEuler = Rotations.Look((camera.Owner.Position - Owner.Position).Normalised, Vector3.UnitY).ToEuler() + eulerOffset;
    }
}
