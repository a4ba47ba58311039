/*
 * Builds its copies in OnStart and afterwards only switches them on and off. An object counts as
 * idle while it is inactive, so the active flag is the whole bookkeeping: taking an object does
 * not mark it, and Reset gives it back by switching it off.
 */
namespace Kavelor;

/// <summary>A fixed number of copies of one object that wait, switched off, at a spawn point.</summary>
public sealed class ObjectPool : SingletonComponent<ObjectPool>
{
    private const float ACTIVATION_GAP_SECONDS = 3;

    public required Func<Node> ObjectToPool { get; init; }
    public required int AmountToPool { get; init; }
    public required Node BusSpawnPointOne { get; init; }

    public static ObjectPool? SharedInstance => Instance;

    public List<Node> PooledObjects { get; } = [];

    /// <summary>
    /// The caller must switch the object on, or the next call returns the same one.
    /// </summary>
    public Node? GetPooledObject() => PooledObjects.Find(item => !item.ActiveSelf);

    /// <summary>None when fewer than <paramref name="number"/> are idle.</summary>
    public List<Node>? GetPooledObject(int number)
    {
        var idle = PooledObjects.FindAll(item => !item.ActiveSelf);
        return idle.Count >= number ? idle[..number] : null;
    }

    public void Reset(Node item)
    {
        if (!item.ActiveSelf)
            return;
        item.SetActive(false);
        item.Position = BusSpawnPointOne.Position;
    }

    public async Task ActivateSupporters()
    {
        foreach (var item in PooledObjects)
        {
            item.SetActive(true);
            // The first object goes out at once and the fourth after 9 seconds.
            await Delay(ACTIVATION_GAP_SECONDS).WhileActive();
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < AmountToPool; i++)
        {
            var item = ObjectToPool();
            item.SetActive(false);
            Node.Attach(item).Position = BusSpawnPointOne.Position;
            PooledObjects.Add(item);
        }
    }
}
