namespace Drollmark.Engine;

// Where an object is. X points right, y up and z into the screen.
public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;
    private float? localAngle = 0;
    private Matrix4x4 localToWorld;
    private bool hasMoved = true;

    /// <summary>The offset from the parent or, for an object with a <c>Box</c>, from its anchor.</summary>
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localAngle = null;
            Change(ref localRotation, value);
        }
    }

    /// <summary>Degrees anticlockwise about z. It reads back as it was set, whole turns included.</summary>
    public float LocalAngle
    {
        get => localAngle ?? LocalEuler.Z;
        set
        {
            LocalRotation = Rotations.AboutZ(value);
            localAngle = value;
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The local x and y; setting it keeps z.</summary>
    public Vector2 LocalXY
    {
        get => LocalPosition.XY;
        set => LocalPosition = value.WithZ(LocalPosition.Z);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Frame?.ToLocal(value) ?? value) - Anchor.WithZ();
    }

    /// <summary>The world x and y; setting it keeps z.</summary>
    public Vector2 XY
    {
        get => Position.XY;
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Frame is null ? LocalRotation : Frame.Rotation * LocalRotation;
        set => LocalRotation = Frame is null ? value : Quaternion.Normalize(Quaternion.Inverse(Frame.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 WorldScale => LocalScale * (Frame?.WorldScale ?? Vector3.One);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                hasMoved = false;
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                localToWorld.Translation = LocalPosition + Anchor.WithZ();
                if (Frame is not null)
                    localToWorld *= Frame.LocalToWorld;
            }

            return ref localToWorld;
        }
    }

    /// <summary>The point of the parent from which layout measures <see cref="LocalPosition"/>.</summary>
    internal Vector2 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Set on a canvas, whose tree is in screen pixels wherever it hangs.</summary>
    internal bool IsScreenRoot
    {
        get;
        set => Change(ref field, value);
    }

    private SceneObject? Frame => IsScreenRoot ? null : Parent;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside, and answers its own origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler angles about the object's own axes, or about the world's.</summary>
    public void Rotate(Vector3 degrees, bool aboutWorldAxes = false)
    {
        if (aboutWorldAxes)
            Rotation = Rotations.FromEuler(degrees) * Rotation;
        else
            LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));
    }

    private void Change<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        Moved();
    }

    private void Moved()
    {
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.Moved();
    }
}
