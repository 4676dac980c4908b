namespace Dwellora.Engine.Mathematics;

/// <summary>
/// Rotations of the world's left-handed space: x right, y up, z forward. Euler angles are degrees, applied about z,
/// then x, then y; a positive x angle tips the forward axis down.
/// </summary>
public static class Rotations
{
    private const float Tiny = 1e-10f;

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about one axis; it all counts as yaw.
        return Vector3.RadiansToDegrees(level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>Turns the forward axis to a direction, keeping as upright as it can.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>
    /// Turns the forward axis to a direction, with the up axis as near to <paramref name="up"/> as it can.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < Tiny)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < Tiny)
        {
            x = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX - z * z.X : Vector3.UnitZ - z * z.Z;
        }

        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
