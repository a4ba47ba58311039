/*
 * Overwrites the node's local position and rotation on each update, so a lasting offset belongs on
 * its parent.
 */
namespace Kavelor.View;

/// <summary>Bobs and rocks its node, to catch the eye.</summary>
public sealed class Wiggle : Component
{
    private const float RADIANS_PER_SECOND = 5;

    public float Height { get; init; } = 0.12f;
    public float Degrees { get; init; } = 6;

    protected override void OnUpdate()
    {
        var (sin, cos) = Math.SinCos(Time.Now * RADIANS_PER_SECOND);
        // The square keeps the bob between 0 and Height, and gives two bobs to each full rock.
        Node.LocalPosition = new(0, Height * (float)(sin * sin), 0);
        Node.LocalEuler = new(0, 0, Degrees * (float)cos);
    }
}
