using static Kavelor.Content.Skeleton;

namespace Kavelor.Content;

/// <summary>
/// What people do on their feet or in a seat, exaggerated to read from high above. A positive X angle leans a body forward
/// and swings a limb back.
/// </summary>
internal static class Poses
{
    public const float RUN_STEP_SECONDS = 0.22f;
    public const float STUMBLE_SECONDS = 0.6f;

    /// <summary>How far the hips sink to bring the seat of the trousers down to the figure's origin.</summary>
    public const float SITTING_DROP = HIP_HEIGHT - 0.12f;

    private const float WALK_STEP_SECONDS = 0.27f;

    /// <summary>The right arm. It leaves its shoulder a little, because arms are too short to reach past so big a head.</summary>
    public static readonly BonePose RaisedArm = new() { Euler = new(0, 0, 135), Offset = new(0.04f, 0.1f, 0) };

    public static void Stand(float seconds, Span<BonePose> bones)
    {
        var breath = Wave(seconds, 1.9f);
        bones[TORSO].Offset.Y = 0.015f * breath;
        bones[HIPS].Euler.Z = 1.5f * Wave(seconds, 3.8f);
        bones[HEAD].Euler = new(-3 + 2 * breath, 20 * Math.Clamp(2 * Wave(seconds, 7.3f), -1, 1) * Wave(seconds, 17), 0);
        Arms(bones, forward: 0, outward: 7 + 3 * breath);
    }

    public static void Walk(float seconds, Span<BonePose> bones) => Stride(seconds / WALK_STEP_SECONDS, 1, bones);

    public static void Run(float seconds, Span<BonePose> bones) => Stride(seconds / RUN_STEP_SECONDS, 1.35f, bones);

    public static void Limp(float seconds, Span<BonePose> bones)
    {
        var swing = Wave(seconds, 0.9f);
        bones[HIPS].Offset.Y = 0.07f * MathF.Max(0, swing);
        bones[HIPS].Euler.Z = 9 * swing;
        bones[TORSO].Euler.X = 20;
        bones[HEAD].Euler = new(-10, 0, -7 * swing);
        bones[LEFT_LEG].Euler.X = 30 * swing;
        bones[RIGHT_LEG].Euler = new(20 - 8 * swing, 0, 10);
        bones[LEFT_ARM].Euler = new(-20 - 12 * swing, 0, -10);
        bones[RIGHT_ARM].Euler = new(-140, 0, 12);
    }

    /// <summary>Shoved from behind: pitched forward, with whirling arms.</summary>
    public static void Stumble(float seconds, Span<BonePose> bones)
    {
        Stride(seconds / 0.13f, 1.4f, bones);
        var shove = float.SinPi(MathF.Sqrt(Maths.Clamp01(seconds / STUMBLE_SECONDS)));
        bones[HIPS].Offset.Y += 0.25f * shove;
        bones[HIPS].Euler.X += 36 * shove;
        bones[HEAD].Euler.X -= 35 * shove;
        bones[LEFT_ARM].Euler.Z -= 95 * shove;
        bones[RIGHT_ARM].Euler.Z += 95 * shove;
    }

    /// <summary>Sits on its origin, and every few seconds bounces with its arms in the air.</summary>
    public static void Cheer(float seconds, Span<BonePose> bones)
    {
        var joy = Maths.Clamp01(0.7f + 2 * Wave(seconds, 3.4f));
        var bounce = MathF.Abs(Wave(seconds, 0.76f));
        bones[HIPS].Offset.Y = -SITTING_DROP + (0.02f + 0.22f * joy) * bounce;
        bones[TORSO].Euler.Z = 8 * joy * Wave(seconds, 1.52f);
        bones[HEAD].Euler.X = -6 - 10 * joy;
        Legs(bones, forward: 80 - 30 * joy * bounce, outward: 8);
        Arms(bones, forward: float.Lerp(65, -15, joy), outward: float.Lerp(-14 + 26 * bounce, 112 + 26 * bounce, joy));
        bones[LEFT_ARM].Offset.Y = bones[RIGHT_ARM].Offset.Y = RaisedArm.Offset.Y * joy;
    }

    public static void KickRight(float seconds, Span<BonePose> bones) => Kick(seconds, RIGHT_LEG, 1, bones);

    public static void KickLeft(float seconds, Span<BonePose> bones) => Kick(seconds, LEFT_LEG, -1, bones);

    /// <summary>The right hand stays where it is, because the flare is a node of its own.</summary>
    public static void HoldFlare(float seconds, Span<BonePose> bones)
    {
        var beat = Wave(seconds, 0.5f);
        bones[RIGHT_ARM] = RaisedArm;
        bones[LEFT_ARM].Euler = new(0, 0, -85 - 35 * beat);
        bones[HEAD].Euler = new(-18 + 6 * beat, 12, 10);
        bones[LEFT_LEG].Euler = new(-25 * MathF.Max(0, beat), 0, -10);
        bones[RIGHT_LEG].Euler.Z = 10;
    }

    /// <summary>On its knees, nodding off.</summary>
    public static void Doze(float seconds, Span<BonePose> bones)
    {
        var breath = Wave(seconds, 2.6f);
        bones[HIPS].Offset.Y = -0.26f;
        bones[TORSO].Euler = new(14 + 5 * breath, 0, 6);
        bones[HEAD].Euler = new(22 + 9 * breath, 0, 20);
        Legs(bones, forward: -80, outward: 14);
        Arms(bones, forward: 22, outward: 4);
    }

    /// <summary>Stands about, and now and then waves.</summary>
    public static void Greet(float seconds, Span<BonePose> bones)
    {
        Stand(seconds, bones);
        var waving = Maths.Clamp01(4 * Wave(seconds, 5.5f) - 2);
        bones[LEFT_ARM].Euler.Z -= waving * (118 + 20 * Wave(seconds, 0.45f));
        bones[TORSO].Euler.Z = -5 * waving;
    }

    public static float Wave(float seconds, float period) => float.SinPi(2 * seconds / period);

    public static void Arms(Span<BonePose> bones, float forward, float outward) =>
        (bones[LEFT_ARM].Euler, bones[RIGHT_ARM].Euler) = (new(-forward, 0, -outward), new(-forward, 0, outward));

    public static void Legs(Span<BonePose> bones, float forward, float outward) =>
        (bones[LEFT_LEG].Euler, bones[RIGHT_LEG].Euler) = (new(-forward, 0, -outward), new(-forward, 0, outward));

    private static void Stride(float steps, float vigour, Span<BonePose> bones)
    {
        var swing = float.SinPi(steps) * vigour;
        bones[HIPS].Offset.Y = 0.085f * MathF.Abs(swing);
        bones[HIPS].Euler = new(7 * vigour * vigour, 0, 3 * swing);
        bones[TORSO].Euler.Y = 9 * swing;
        bones[HEAD].Euler = new(-8 * vigour, -7 * swing, 0);
        bones[LEFT_LEG].Euler.X = -42 * swing;
        bones[RIGHT_LEG].Euler.X = 42 * swing;
        bones[LEFT_ARM].Euler = new(48 * swing, 0, -12 * vigour);
        bones[RIGHT_ARM].Euler = new(-48 * swing, 0, 12 * vigour);
    }

    private static void Kick(float seconds, int leg, float side, Span<BonePose> bones)
    {
        var swing = -Wave(seconds, 0.8f);
        var strike = MathF.Max(0, swing);
        bones[HIPS].Offset.Y = 0.12f * strike;
        bones[HIPS].Euler = new(-14 * swing, -16 * side * swing, 0);
        bones[leg].Euler.X = -45 * swing - 40 * strike;
        Arms(bones, forward: -25 * swing, outward: 35 + 35 * strike);
    }
}
