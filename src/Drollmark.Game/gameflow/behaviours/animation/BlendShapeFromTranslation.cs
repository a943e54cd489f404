namespace Drollmark.Game.GameFlow;

/// <summary>Drives the shapes of a figure, each a float of its animator, from where other objects are.</summary>
public sealed class BlendShapeFromTranslation : Component
{
    public float globalScaleMultiplier = 1;
    public BlendShapeTranslation[] effectors = [];

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    protected override void OnLateFrame()
    {
        foreach (var (reference, axis, figure, shape, multiplier) in effectors)
        {
            if (reference.IsAlive())
                figure.SetFloat(shape, reference.LocalPosition[(int)axis] * multiplier * globalScaleMultiplier);
        }
    }

    public sealed record BlendShapeTranslation(
        SceneObject? referenceObject, Axis axis, Animator figure, string shape, float scaleMultiplier = 1);
}
