/*
 * Extension methods that put the kit's effects on a clip's timeline. They wrap an effect in a
 * callback, hand it to clip.At with its time, and return the result so that calls chain. Quake
 * finds the camera only when its callback runs, and does nothing without one.
 */
namespace Drollmark.Game.Art;

/// <summary>The kit's own events for clips.</summary>
public static class Cues
{
    public static Clip Act(this Clip clip, float time, Toy toy, Mood mood, Move move = Move.Stand) => clip.At(time, () => toy.Act(mood, move));

    public static Clip Break(this Clip clip, float time, Toy toy, bool apart = false) => clip.At(time, () => toy.Break(apart));

    public static Clip Burst(this Clip clip, float time, SceneObject at, ParticleStyle style, float size = 1) => clip.At(time, () => at.Burst(style, size));

    public static Clip Bump(this Clip clip, float time, SceneObject thing, float strength = 0.2f) => clip.At(time, () => thing.Bump(strength));

    /// <summary>Shakes the camera.</summary>
    public static Clip Quake(this Clip clip, float time, float distance = 0.12f) => clip.At(time, () => Camera.Main?.Owner.Shake(distance));
}
