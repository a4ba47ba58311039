/*
 * Spawns supporters one at a time with a short pause between them. Spawn stores the count and
 * starts a background loop; ReleaseSupporter starts another with the last count. Each loop keeps
 * its own copy of it.
 */
namespace Kavelor.Test;

/// <summary>Releases a batch of supporters of one state at random points of an area.</summary>
public sealed class SpawnSupporterTest : Component
{
    private const float SPAWN_GAP_SECONDS = 0.1f;

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    private int _count;

    public required TeamType SupporterTeam { get; init; }
    public required SupporterStateType State { get; init; }
    public required Collider SpawnCollider { get; init; }

    public void Spawn(int count)
    {
        _count = count;
        ReleaseSupporter();
    }

    public void ReleaseSupporter() => Release(_count).Forget();

    private async Task Release(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var area = SpawnCollider.Bounds;
            var offset = area.Size * new Vector3(Dice.Value - 0.5f, Dice.Value - 0.5f, Dice.Value - 0.5f);
            // The offset is taken around this node, so ClosestPoint pulls a point that falls
            // outside back into the collider's bounds.
            _supporterFactory.Create(area.ClosestPoint(Node.ToWorld(offset)), (int)SupporterTeam, isMeta: false).SetStateTest(State);
            await Delay(SPAWN_GAP_SECONDS).WhileActive();
        }
    }
}
