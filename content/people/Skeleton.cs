/*
 * Numbers the joints, so that poses can address a span of bones by index, and lists where each
 * joint sits and which one carries it.
 */
namespace Kavelor.Content;

/// <summary>The joints that everybody has, so that any pose fits any figure.</summary>
internal static class Skeleton
{
    public const int HIPS = 0;
    public const int TORSO = 1;
    public const int HEAD = 2;
    public const int LEFT_ARM = 3;
    public const int RIGHT_ARM = 4;
    public const int LEFT_LEG = 5;
    public const int RIGHT_LEG = 6;

    public const float HIP_HEIGHT = 0.46f;

    /// <summary>
    /// Keep this in the order of the indices above. Heights count from the figure's origin, not
    /// from the parent: torso and hips share one.
    /// </summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new(new(0, HIP_HEIGHT, 0)),
        new(new(0, HIP_HEIGHT, 0), HIPS),
        new(new(0, 1.04f, 0), TORSO),
        new(new(-0.3f, 0.92f, 0), TORSO),
        new(new(0.3f, 0.92f, 0), TORSO),
        new(new(-0.13f, HIP_HEIGHT, 0), HIPS),
        new(new(0.13f, HIP_HEIGHT, 0), HIPS),
    ];
}
