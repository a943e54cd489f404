namespace MZ.Minigame;

/// <summary>One of a tracing minigame's three paths.</summary>
/// <param name="DifficultyRoot">Holds everything of this path.</param>
/// <param name="DrawPath">The marker that follows the finger.</param>
/// <param name="PathAnimator">Lays the trail in its state "Footprints".</param>
/// <param name="PathCollider">Covers the area that the finger may not leave.</param>
public sealed record DrawPathDifficultyData(
    SceneObject DifficultyRoot, SplinePather DrawPath, Animator PathAnimator, Collider2D PathCollider);
