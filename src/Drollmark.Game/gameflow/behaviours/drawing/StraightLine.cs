/*
 * Rebuilds the renderer's point list from scratch, on enabling and, with autoUpdate, in each
 * frame, by walking the container's tree depth first; the container itself adds no point.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Runs the line renderer on its object through the active objects below a container.</summary>
public sealed class StraightLine : Component
{
    /// <summary>Its own object unless set.</summary>
    public SceneObject? pointContainer;
    public bool autoUpdate;
    public bool loop;
    public Vector3 offset;

    public void UpdatePosition()
    {
        var points = Owner.Require<LineRenderer>().Points;
        points.Clear();
        Collect(pointContainer ?? Owner, points);
        // Repeats the first point to close the line; an empty list has none to repeat.
        if (loop && points.Count > 0)
            points.Add(points[0]);
    }

    protected override void OnEnable() => UpdatePosition();

    protected override void OnFrame()
    {
        if (autoUpdate)
            UpdatePosition();
    }

    private void Collect(SceneObject parent, List<Vector3> points)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            // Skipping an inactive child skips everything below it too.
            if (parent.Children[i] is not { IsActive: true } child)
                continue;
            points.Add(child.Position + offset);
            Collect(child, points);
        }
    }
}
