namespace Kavelor.Engine;

/// <summary>What System.Numerics lacks. Y is up, Z forward, X right; angles are degrees, applied Z, X, Y.</summary>
public static class Maths
{
    public const float DEGREES_TO_RADIANS = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DEGREES_TO_RADIANS, x * DEGREES_TO_RADIANS, z * DEGREES_TO_RADIANS);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians / DEGREES_TO_RADIANS;
    }

    /// <summary>The rotation without roll whose forward axis is <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        // A level direction, as every walker turns to in every step, has no pitch: the arc tangent of a zero is that zero, sign and all.
        var flat = direction.XZ().Length();
        var pitch = direction.Y == 0 && !float.IsNaN(flat) ? -direction.Y : MathF.Atan2(-direction.Y, flat);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>Scale, then rotation, then translation.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        if (float.IsPositiveInfinity(distance))
        {
            // Beyond about 1.8e19 the square of the distance is too large for a float, and a step of nothing would be taken: a
            // character with a speed of that order stood still for good. Both points are finite, so the way between them is too.
            var way = to - from;
            var length = Math.Sqrt((double)way.X * way.X + (double)way.Y * way.Y + (double)way.Z * way.Z);
            return from + way * (float)(step / length);
        }
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> seconds to settle.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-omega * deltaTime);
        var offset = current - goal;
        var push = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * push) * decay;
        return goal + (offset + push) * decay;
    }

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The point on the ground plane below a point in space.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A point of the ground plane as a point in space.</summary>
    public static Vector3 OnGround(this Vector2 v, float height = 0) => new(v.X, height, v.Y);
}
