namespace Drollmark.Engine;

/// <summary>Looks along its object's forward axis. Only the <see cref="Main"/> camera draws; any camera can convert points.</summary>
public sealed class Camera : Component
{
    private static readonly AppStatic<List<Camera>> Running = new(() => []);

    /// <summary>The running camera of the highest priority; of equals, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running.Value)
                main = main?.Priority > camera.Priority ? main : camera;
            return main;
        }
    }

    public int Priority { get; set; }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the view's height in world units. At the default, one art pixel is one screen pixel.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f / Sprite.StandardPixelsPerUnit;

    /// <summary>Degrees from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The mask of the layers that it draws.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>From world space to screen pixels, before the division by w.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));
            var (k, centre) = (Screen.Centre.Y / HalfSizeAt(1).Y, Screen.Centre);
            return view * (IsOrthographic
                ? new Matrix4x4(k, 0, 0, 0, 0, k, 0, 0, 0, 0, 1, 0, centre.X, centre.Y, 0, 1)
                : new Matrix4x4(k, 0, 0, 0, 0, k, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0));
        }
    }

    /// <summary>Half the view's width and height in world units, at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Screen.Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));

    /// <summary>The world point that shows at a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        Owner.Position + (((point / Screen.Centre) - Vector2.One) * HalfSizeAt(distance)).WithZ(distance).Rotated(Owner.Rotation);

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, Projection);
        return new Vector3(projected.X / projected.W, projected.Y / projected.W, projected.Z);
    }

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point), (ScreenToWorld(point, 1) - ScreenToWorld(point)).Normalised);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
