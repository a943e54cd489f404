namespace MZ.Minigame;

/// <summary>One region of a grid of spots where bugs may sit: every x with every y, in the spawn parent's space.</summary>
public sealed record BugRegionInfo(float[] xPositions, float[] yPositions)
{
    public int SpotCount => xPositions.Length * yPositions.Length;
}
