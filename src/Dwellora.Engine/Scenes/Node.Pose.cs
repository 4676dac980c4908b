namespace Dwellora.Engine.Scenes;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isMoved = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMoved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isMoved = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> may differ from when it was last read.</summary>
    public int PoseVersion { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the node's own space; the origin while the node is scaled flat.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    internal void MarkMoved()
    {
        // Reading a pose refreshes every parent first, so below a stale node all is stale already.
        if (isMoved)
        {
            return;
        }

        isMoved = true;
        PoseVersion++;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }
}
