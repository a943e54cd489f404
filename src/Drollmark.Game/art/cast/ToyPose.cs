/*
 * Turns a toy's move, mood and running seconds into the numbers that place its limbs. Of derives a
 * few waves from the time and picks a pose by move; Sit and moves without an arm of their own go
 * through Standing, where the mood decides. Nothing is kept between calls. Towards blends two
 * finished poses.
 */
namespace Drollmark.Game.Art;

/// <summary>Where a toy's limbs are. Hands are in the toy's units from between its feet; the rest are degrees, but for lift and squash.</summary>
internal readonly record struct ToyPose(
    Vector2 LeftHand, Vector2 RightHand, float LeftLeg = 0, float RightLeg = 0, float Lean = 0, float Nod = 0, float Lift = 0, float Squash = 0)
{
    /// <param name="move">What the limbs do.</param>
    /// <param name="mood">Decides for a toy that only stands.</param>
    /// <param name="t">The toy's own seconds.</param>
    public static ToyPose Of(Move move, Mood mood, float t)
    {
        // Limbs that share a wave keep in step. In a walk, stride at 1 gives legs of -26 and 26,
        // and at -1 the reverse; Math.Abs makes the lift 0.05 both times, so the toy rises twice
        // per full swing.
        var (slow, stride, quick, shiver) = (Maths.Wave(t * 0.55f), Maths.Wave(t * 1.6f), Maths.Wave(t * 3), Maths.Wave(t * 9));
        // Offsets that circle in opposite senses. Added to one hand and subtracted from the other,
        // they keep the hands half a turn apart.
        var (paddle, flap) = (Maths.Direction(t * -620) * 0.24f, Maths.Direction(t * 1100) * 0.13f);
        // Limbs that an arm leaves out stay at 0. Sit overwrites legs and lift, so a seated toy
        // that cheers loses its hop but keeps its raised hands and nod.
        return move switch
        {
            Move.Walk => new(new(-0.48f + (0.12f * stride), 0.46f), new(0.48f - (0.12f * stride), 0.46f), -26 * stride, 26 * stride, -3, 3 * stride, 0.05f * Math.Abs(stride)),
            Move.Run => new(new(-0.42f + (0.26f * quick), 0.66f), new(0.48f - (0.26f * quick), 0.7f), -58 * quick, 58 * quick, -12, 5, 0.12f * Math.Abs(quick)),
            Move.Jump => new(new(-0.62f, 1.25f), new(0.66f, 1.3f), -32, 40, -4, 6, Squash: -0.07f),
            Move.Fall => new(new Vector2(-0.7f, 1.2f) + flap, new Vector2(0.7f, 1.2f) - flap, -30 + (22 * quick), 30 + (22 * quick), 5 * stride, -8 * stride),
            Move.Swim => new(new Vector2(-0.58f, 0.9f) + paddle, new Vector2(0.66f, 0.9f) - paddle, -28 * quick, 28 * quick, -10, 10 + (4 * stride), 0.03f * stride),
            Move.Reach => new(new(-0.56f, 0.55f), new(0.95f + (0.04f * quick), 1.12f), -22, 4, -10, 8, Squash: -0.04f),
            Move.Pull => new(new(0.5f, 0.64f), new(0.76f, 0.68f), 10, 30, 17 + (1.5f * shiver), -10),
            Move.Wobble => new(new(-0.84f, 0.92f + (0.28f * stride)), new(0.84f, 0.92f - (0.28f * stride)), -10 + (10 * stride), 10 + (10 * stride), 9 * stride, -12 * stride),
            Move.Crouch => new(new(-0.4f, 0.5f), new(0.56f, 0.56f), -18, 18, -8, 6, Squash: 0.17f),
            Move.Sit => Standing(mood, slow, stride, quick, shiver) with { LeftLeg = -82, RightLeg = 82, Lift = -0.24f },
            Move.Wave => new(new(-0.5f, 0.46f), new(0.74f + (0.12f * quick), 1.24f), Lean: 3, Nod: 6 + (2 * quick)),
            Move.Dance => new(new(-0.7f, 0.9f + (0.4f * stride)), new(0.7f, 0.9f - (0.4f * stride)), -18 - (18 * stride), 18 - (18 * stride), 8 * stride, 9 * stride, 0.1f * Math.Abs(stride)),
            Move.FallApart => new(new(-1, 0.36f), new(0.72f, 0.36f), -90, 90, Lift: -0.27f),
            _ => Standing(mood, slow, stride, quick, shiver),
        };
    }

    /// <summary>
    /// Share 0 gives this pose and 1 the other. Angles blend as plain numbers, so halfway from -82
    /// to 82 is 0. A new optional field must be blended here too, or it drops to its default.
    /// </summary>
    public ToyPose Towards(in ToyPose to, float share) => new(
        Vector2.Lerp(LeftHand, to.LeftHand, share),
        Vector2.Lerp(RightHand, to.RightHand, share),
        float.Lerp(LeftLeg, to.LeftLeg, share),
        float.Lerp(RightLeg, to.RightLeg, share),
        float.Lerp(Lean, to.Lean, share),
        float.Lerp(Nod, to.Nod, share),
        float.Lerp(Lift, to.Lift, share),
        float.Lerp(Squash, to.Squash, share));

    /// <summary>
    /// Worry adds the same wave to both hands, so they shift together and stay 0.18 apart. Broken
    /// uses no wave and holds still.
    /// </summary>
    private static ToyPose Standing(Mood mood, float slow, float stride, float quick, float shiver) => mood switch
    {
        Mood.Cheer => new(new(-0.72f, 1.3f + (0.08f * quick)), new(0.72f, 1.3f - (0.08f * quick)), -8, 8, 0, 7 * stride, 0.14f * Math.Abs(stride)),
        Mood.Worry => new(new(-0.09f + (0.02f * quick), 0.56f), new(0.09f + (0.02f * quick), 0.56f), 6, -6, 0.6f * shiver, 4 * slow),
        Mood.Strain => new(new(-0.66f, 0.98f + (0.02f * shiver)), new(0.66f, 0.98f - (0.02f * shiver)), -9, 9, shiver, Squash: 0.05f),
        Mood.Alarm => new(new(-0.76f, 1.14f + (0.13f * quick)), new(0.76f, 1.14f - (0.13f * quick)), -5, 5, 0, 6 * quick, Squash: -0.03f),
        Mood.Broken => new(new(-0.46f, 0.36f), new(0.46f, 0.36f), Lean: 3),
        _ => new(new(-0.5f, 0.46f + (0.02f * slow)), new(0.5f, 0.46f - (0.02f * slow)), Nod: 3 * slow),
    };
}
