/*
 * Writes poses into a span of bones from the seconds since a movement began, and keeps no state
 * between calls. Rise is GetUp with a daze before it, and GetUp blends from SitDazed to Stand by
 * means of Mix. The methods set a whole pose first and then add movement to it, so the order of
 * their steps matters.
 */
using static Kavelor.Content.Poses;
using static Kavelor.Content.Skeleton;

namespace Kavelor.Content;

/// <summary>Falling, lying and getting up again. People land on their backs, where the camera can see their faces.</summary>
internal static class GroundPoses
{
    public const float FALL_SECONDS = 0.9f;

    /// <summary>From the moment a knocked-down runner is told to walk until it moves again.</summary>
    public const float RISE_SECONDS = 3.9f;

    /// <summary>As long as an injured supporter is given to get up.</summary>
    public const float GET_UP_SECONDS = 2.7f;

    private const float SIT_UP_SECONDS = 0.6f;
    /// <summary>
    /// Must stay below FALL_SECONDS, because Fall divides by the difference.
    /// </summary>
    private const float FLIGHT_SECONDS = 0.55f;
    private const float LYING_DEGREES = -78;
    private const float LYING_DROP = HIP_HEIGHT - 0.18f;

    /// <summary>
    /// Starts from Lie and then overwrites the hips and limbs. The leap peaks halfway through the
    /// flight, at 0.275 s, and the rebound halfway through the remaining 0.35 s, at 0.725 s. Both
    /// are back to 0 at 0.9 s, which leaves the hips where Lie holds them.
    /// </summary>
    public static void Fall(float seconds, Span<BonePose> bones)
    {
        Lie(0, bones);
        var flight = Maths.Clamp01(seconds / FLIGHT_SECONDS);
        var air = float.SinPi(flight);
        var rebound = float.SinPi(Maths.Clamp01((seconds - FLIGHT_SECONDS) / (FALL_SECONDS - FLIGHT_SECONDS)));
        bones[HIPS].Offset.Y = -LYING_DROP * flight + 0.85f * air + 0.14f * rebound;
        bones[HIPS].Euler.X = LYING_DEGREES * flight - 45 * air;
        Legs(bones, forward: 45 * air + 50 * rebound, outward: 20);
        Arms(bones, forward: 40 * air * Wave(seconds, 0.22f), outward: 80 + 30 * air);
    }

    public static void Lie(float seconds, Span<BonePose> bones)
    {
        bones[HIPS].Offset.Y = -LYING_DROP;
        bones[HIPS].Euler.X = LYING_DEGREES;
        bones[HEAD].Euler.Y = 22 * Wave(seconds, 1.6f);
        Legs(bones, forward: 6, outward: 20);
        Arms(bones, forward: 0, outward: 80);
        // Kicks now and then: the term rises above 0 only while the wave exceeds 0.75, so a wave
        // of 0.875 lifts the leg by 11 degrees. It adjusts the angle from Legs and so must follow
        // it.
        bones[RIGHT_LEG].Euler.X -= 22 * MathF.Max(0, 4 * Wave(seconds, 1.1f) - 3);
    }

    /// <summary>Sits on the ground, holding a spinning head.</summary>
    public static void SitDazed(float seconds, Span<BonePose> bones)
    {
        // The second wave is a quarter of the 1.2 s period ahead, so the body sways in a circle
        // and not to and fro.
        var (across, along) = (Wave(seconds, 1.2f), Wave(seconds + 0.3f, 1.2f));
        bones[HIPS].Offset.Y = -SITTING_DROP;
        bones[TORSO].Euler = new(-6 + 7 * along, 0, 8 * across);
        bones[HEAD].Euler = new(-8 + 9 * along, 0, 12 * across);
        Legs(bones, forward: 88, outward: 22);
        bones[LEFT_ARM].Euler = new(25, 0, -28);
        bones[RIGHT_ARM].Euler = new(-140, 0, 14);
    }

    public static void Rise(float seconds, Span<BonePose> bones)
    {
        const float DAZED_SECONDS = RISE_SECONDS - GET_UP_SECONDS;
        // During the first 1.2 s GetUp receives a negative time, at which its progress is 0 and
        // the figure just sits dazed. Lie, mixed in afterwards, fades out over the first 0.6 s.
        GetUp(seconds - DAZED_SECONDS, bones);
        Mix(Lie, 0, 1 - Progress(seconds, 0, SIT_UP_SECONDS), bones);
    }

    /// <summary>Rocks forward, hops to its feet and shakes itself.</summary>
    public static void GetUp(float seconds, Span<BonePose> bones)
    {
        var up = Progress(seconds, 0.7f, 1.4f);
        Stand(0, bones);
        Mix(SitDazed, seconds, 1 - up, bones);
        // The lean and the hop come after the mix, which would weaken them. Both are half sine
        // waves, 0 at either end, so they start and stop without a jump.
        bones[TORSO].Euler.X += 38 * float.SinPi(Progress(seconds, 0.3f, 1.4f));
        bones[HIPS].Offset.Y += 0.3f * float.SinPi(up);

        var shake = float.SinPi(Progress(seconds, 1.5f, GET_UP_SECONDS));
        bones[HEAD].Euler.Y += 35 * shake * Wave(seconds, 0.3f);
        bones[TORSO].Euler.Y -= 14 * shake * Wave(seconds, 0.3f);
        bones[LEFT_ARM].Euler.Z -= 35 * shake;
        bones[RIGHT_ARM].Euler.Z += 35 * shake;
    }

    /// <summary>
    /// Eases from 0 to 1, slow at both ends, and holds those values outside the range. A quarter of
    /// the way gives 0.156 and halfway 0.5. The two times must differ.
    /// </summary>
    private static float Progress(float seconds, float from, float to)
    {
        var t = Maths.Clamp01((seconds - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Weight 0 keeps the bones and 1 replaces them with the pose. Angles blend component by
    /// component, without seeking the shorter way round.
    /// </summary>
    private static void Mix(PoseFunction pose, float seconds, float weight, Span<BonePose> bones)
    {
        Span<BonePose> other = stackalloc BonePose[bones.Length];
        pose(seconds, other);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].Offset = Vector3.Lerp(bones[i].Offset, other[i].Offset, weight);
            bones[i].Euler = Vector3.Lerp(bones[i].Euler, other[i].Euler, weight);
        }
    }
}
