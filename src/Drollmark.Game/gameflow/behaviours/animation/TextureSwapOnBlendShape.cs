/*
 * Reads the bone's height each frame and, when it lies just above a whole step, gives the
 * renderers the picture with that step's number.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Lets an animation choose a picture by resting a bone on a whole number of hundredths in y.</summary>
public sealed class TextureSwapOnBlendShape : Component
{
    private const float kStep = 0.01f;
    private const float kTolerance = 0.001f;

    public SceneObject bakedBone = null!;
    public Sprite[] renderers = [];
    public Picture[] shapes = [];
    public float swapCooldown;

    private float cooldown;
    /// <summary>
    /// No clamped index equals -1, so the first accepted height always sets the pictures.
    /// </summary>
    private int lastIndex = -1;

    protected override void OnFrame()
    {
        cooldown -= Time.Delta;
        var height = bakedBone.LocalPosition.Y;
        // The remainder within a step decides: 0.0205 leaves 0.0005 and picks index 2, while 0.025
        // leaves 0.005 and is ignored as movement between steps.
        if (cooldown > 0 || shapes.Length == 0 || Maths.Repeat(height, kStep) > kTolerance)
            return;
        var index = Math.Clamp(Maths.RoundToInt(height / kStep), 0, shapes.Length - 1);
        if (index == lastIndex)
            return;
        (lastIndex, cooldown) = (index, swapCooldown);
        foreach (var renderer in renderers)
            renderer.Picture = shapes[index];
    }
}
