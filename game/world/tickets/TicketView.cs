/*
 * Keeps a ticket piece reusable through a pool. The factory spawns a piece, and OnSpawned notes
 * its pool, its currency and its present scale and picks the material; PlaceOn then parents and
 * enlarges it. Dispose hands it back to the noted pool. OnSpawned has to come before PlaceOn,
 * because OnDespawned restores the noted scale.
 */
namespace Kavelor.View;

/// <summary>One pooled piece of a ticket pile.</summary>
public sealed class TicketView : BaseView
{
    private Pool<TicketView>? _pool;
    private Vector3 _localeScale;

    public required Material CurrencyMaterial1 { get; init; }
    public required Material CurrencyMaterial2 { get; init; }

    public OutputResourceArea? BoundResourceArea { get; set; }
    public CurrencyType CurrencyType { get; private set; }

    public void OnSpawned(CurrencyType currencyType, Pool<TicketView> pool)
    {
        (_pool, CurrencyType, _localeScale) = (pool, currencyType, Node.LocalScale);
        ChangeMaterial();
    }

    public void OnDespawned()
    {
        (_pool, BoundResourceArea) = (null, null);
        Node.LocalScale = _localeScale;
    }

    /// <summary>Lays the piece on a stack, enlarged by <paramref name="scaleRatio"/> percent.</summary>
    public TicketView PlaceOn(Node stack, Vector3 localPosition, float scaleRatio)
    {
        Node.SetParent(stack);
        Node.LocalPosition = localPosition;
        Node.LocalRotation = Quaternion.Identity;
        // Multiplies the scale that the node has by now: a ratio of 20 gives 1.2 times, and a
        // second call would give 1.44 times.
        Node.LocalScale *= 1 + scaleRatio / 100;
        return this;
    }

    public override void Dispose()
    {
        _pool?.Despawn(this);
        base.Dispose();
    }

    private void ChangeMaterial() => Node.Require<MeshRenderer>().Material = CurrencyType switch
    {
        CurrencyType.Currency1 => CurrencyMaterial1,
        CurrencyType.Currency2 => CurrencyMaterial2,
        _ => null,
    };

    public sealed class TicketViewFactory
    {
        [Inject] private readonly KvrGameInstaller.TicketViewPool _pool = null!;

        public TicketView Create(CurrencyType currencyType)
        {
            var ticket = _pool.Spawn();
            ticket.OnSpawned(currencyType, _pool);
            return ticket;
        }
    }
}
