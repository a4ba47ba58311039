namespace Kavelor;

/// <summary>Takes supporters out of the pool. The caller then starts one of their arrival actions.</summary>
public sealed class SupporterFactory
{
    public const int RANDOM_TEAM = -1;

    /// <summary>
    /// The way to try first for one who would appear right on the character: up the view, so that it then stands to the
    /// character's left or right, and both are seen whole.
    /// </summary>
    private static readonly Vector2 UpTheView = Vector2.UnitY;

    [Inject] private readonly Supporter.SupporterPool _supporterPool = null!;
    [Inject] private readonly PlayerView _player = null!;

    /// <summary>
    /// <paramref name="teamColor"/> is 0 for team A, 1 for team B, or <see cref="RANDOM_TEAM"/>. On the grounds, one who would
    /// appear where the character stands (a player waiting at the bus door, say) steps out beside it instead; the stands'
    /// seats are out of the character's reach and are kept as they are.
    /// </summary>
    public Supporter Create(Vector3 spawnPoint, int teamColor, bool isMeta)
    {
        var supporter = _supporterPool.Spawn(teamColor, isMeta);
        supporter.Node.Position = isMeta ? spawnPoint : _player.Beside(spawnPoint, UpTheView);
        supporter.Node.Rotation = Quaternion.Identity;
        return supporter;
    }

    public Supporter Create(Node spawnPoint, int teamColor) => Create(spawnPoint.Position, teamColor, isMeta: false);
}
