namespace Drollmark.Game.Art;

/// <summary>What a toy's limbs are doing. Moves face +x and stay on the spot; mirror or move the toy's object for the rest.</summary>
public enum Move
{
    Stand,
    Walk,
    Run,
    Jump,
    Fall,
    Swim,
    Reach,
    Pull,
    Wobble,
    Crouch,
    Sit,
    Wave,
    Dance,

    /// <summary>Head, hands, legs and key drop in a heap.</summary>
    FallApart,
}
