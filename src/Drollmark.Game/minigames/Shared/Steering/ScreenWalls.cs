namespace MZ.Minigame;

/// <summary>The edges of the view as walls for things that fly about in it.</summary>
public static class ScreenWalls
{
    private const float kContactDepth = 0.01f;

    /// <summary>Moves a body for one frame, staying <paramref name="buffer"/> clear of the edges. A wall takes its speed that way.</summary>
    public static void Move(SceneObject body, ref Vector2 velocity, float buffer)
    {
        var unhindered = body.Position + (velocity * Time.Delta).WithZ();
        var kept = unhindered.ClampVectorToScreen2D(new Vector2(buffer));
        body.Position = kept;
        if (Math.Abs(kept.X - unhindered.X) > kContactDepth)
            velocity.X = 0;
        if (Math.Abs(kept.Y - unhindered.Y) > kContactDepth)
            velocity.Y = 0;
    }
}
