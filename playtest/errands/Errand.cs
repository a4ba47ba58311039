namespace Kavelor.Playtest;

/// <summary>Something to do in the grounds.</summary>
/// <param name="Name">For the log; also tells one errand from another.</param>
/// <param name="Steps">The joystick's deflection, frame by frame.</param>
/// <param name="Worth">Roughly the tickets that it brings for each second that it takes.</param>
public sealed record Errand(string Name, IEnumerable<Vector2> Steps, float Worth = 0);
