/*
 * Starts cup and astronaut at a randomly drawn pair of positions, hands each its speeds and the
 * other one to react to, and wins the round in the first update that finds them within
 * captureDist. The two steer themselves; here only the gap is measured.
 */
namespace MZ.Minigame;

/// <summary>An astronaut floats after a cup of tea that would rather not be drunk.</summary>
public sealed class MinigameSpaceTea : MiniGame
{
    /// <summary>How far both keep from the edges of the view.</summary>
    public const float kScreenBuffer = 2;

    public SpaceTea spaceTea = null!;
    public SpaceTeaCharacter spaceTeaCharacter = null!;
    public float astronautAcceleration;
    public float astronautMaxVelocity;
    public required ScaledFloat teaAcceleration;
    public required ScaledFloat teaMaxVelocity;
    public float captureDist;
    public TouchCamera touchCamera = null!;
    public SpawnLocation[] spawnLocs = [];

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Vector2.Distance(spaceTea.Owner.XY, spaceTeaCharacter.Owner.XY) <= captureDist)
            GameSucceeded();
    }

    protected override void InitGame()
    {
        (spaceTeaCharacter.Owner.XY, spaceTea.Owner.XY) = spawnLocs.GetRandomInArray();
        // Has to come before Init, which takes CurrentVal as a plain float, so a later scaling
        // would not reach the cup.
        ScaleToDifficulty(teaAcceleration, teaMaxVelocity);
        spaceTea.Init(teaAcceleration.CurrentVal, teaMaxVelocity.CurrentVal, spaceTeaCharacter.Owner, touchCamera.Owner.Require<Camera>());
        spaceTeaCharacter.Init(astronautAcceleration, astronautMaxVelocity, spaceTea.Owner);
    }

    public readonly record struct SpawnLocation(Vector2 astronautPos, Vector2 teaPos);
}
