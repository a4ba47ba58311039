namespace Kavelor;

/// <summary>Takes supporters out of the pool. The caller then starts one of their arrival actions.</summary>
public sealed class SupporterFactory
{
    public const int RANDOM_TEAM = -1;

    [Inject] private readonly Supporter.SupporterPool _supporterPool = null!;

    /// <summary><paramref name="teamColor"/> is 0 for team A, 1 for team B, or <see cref="RANDOM_TEAM"/>.</summary>
    public Supporter Create(Vector3 spawnPoint, int teamColor, bool isMeta)
    {
        var supporter = _supporterPool.Spawn(teamColor, isMeta);
        supporter.Node.Position = spawnPoint;
        supporter.Node.Rotation = Quaternion.Identity;
        return supporter;
    }

    public Supporter Create(Node spawnPoint, int teamColor) => Create(spawnPoint.Position, teamColor, isMeta: false);
}
