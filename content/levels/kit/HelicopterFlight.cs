/*
 * Drives the helicopter's height through an animation graph: "Fly" and "Land" each start a state
 * that passes its elapsed seconds through an easing to Hover, which places the node.
 */
namespace Kavelor.Content;

/// <summary>The take-off and landing of the player's helicopter.</summary>
internal static class HelicopterFlight
{
    public const float PARKED_HEIGHT = 0.05f;

    /// <summary>
    /// The rise above PARKED_HEIGHT, so full lift ends at 12.05.
    /// </summary>
    private const float FLIGHT_HEIGHT = 12;
    private const float TAKE_OFF_SECONDS = 3;
    private const float LANDING_SECONDS = 1.4f;

    public static readonly AnimationGraph Graph = new AnimationGraph(
            new AnimationState("Parked"),
            new AnimationState("Flying") { Drive = (node, seconds) => Hover(node, Ease.InQuad.Evaluate(seconds / TAKE_OFF_SECONDS)) },
            new AnimationState("Landing") { Drive = (node, seconds) => Hover(node, 1 - Ease.OutQuad.Evaluate(seconds / LANDING_SECONDS)) })
        .OnTrigger("Fly", "Flying")
        .OnTrigger("Land", "Landing");

    /// <summary>
    /// Overwrites x and z with 0 too, so any sideways placement must come from a parent node.
    /// </summary>
    private static void Hover(Node node, float lift) => node.LocalPosition = new(0, PARKED_HEIGHT + FLIGHT_HEIGHT * lift, 0);
}
