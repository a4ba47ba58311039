namespace Kavelor.Content;

/// <summary>A piece of scenery and the room that it needs.</summary>
/// <param name="Mesh">Its front faces -Z.</param>
/// <param name="Radius">The ground that it covers.</param>
/// <param name="Height">Decides how much it hides.</param>
/// <param name="Wall">The radius that the player walks round; 0 for something to walk over.</param>
public sealed record Piece(Mesh Mesh, float Radius, float Height = 0, float Wall = 0)
{
    /// <summary>It takes the colour of the team on whose side of the grounds it stands.</summary>
    public bool WearsTeamColor { get; init; }

    /// <summary>It throws a pool of light where the lights are on.</summary>
    public bool Shines { get; init; }

    /// <summary>How far from its foot its top spreads, where that is wider than the ground that it covers: a palm's crown hides
    /// whoever stands beside its trunk.</summary>
    public float? Crown { get; init; }

    /// <summary>How far it may be turned from the camera when scattered, in degrees.</summary>
    public float Turn { get; init; } = 25;
}
