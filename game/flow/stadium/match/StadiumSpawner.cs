namespace Kavelor;

/// <summary>An area from which runners set off for the gate.</summary>
public sealed class StadiumSpawner : BaseView
{
    /// <summary>Carries the collider that outlines the area.</summary>
    public required Node SpawnPoint { get; init; }

    public required StadiumEntrance Entrance { get; init; }

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    public Supporter Spawn(int teamIndex)
    {
        var supporter = _supporterFactory.Create(SpawnPoint.Require<Collider>().RandomGroundPoint(), teamIndex, true);
        supporter.StadiumSpawnAction();
        supporter.MetaController.StartMove(Entrance.GetRandomPointOnCollider());
        return supporter;
    }
}
