namespace Kavelor.Content;

/// <summary>Keeps a piece of scenery turning, or rocking on the water.</summary>
internal sealed class Stirring : Component
{
    private const double ROCKING_RADIANS_PER_SECOND = 1.4;

    private Vector3 _rest;

    public Vector3 DegreesPerSecond { get; init; }
    public float RockingDegrees { get; init; }

    protected override void OnCreated() => _rest = Node.LocalEuler;

    protected override void OnUpdate()
    {
        // Boats in different places are out of step.
        var rocking = RockingDegrees * (float)Math.Sin(Time.Now * ROCKING_RADIANS_PER_SECOND + Node.LocalPosition.X);
        Node.LocalEuler = _rest + DegreesPerSecond * (float)(Time.Now % 360) + new Vector3(rocking, 0, rocking / 2);
    }
}
