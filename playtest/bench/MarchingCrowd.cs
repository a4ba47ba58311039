/*
 * Builds a crowd of supporters that circle behind turning leaders, and takes it down again. GrowTo
 * adds members one at a time and has NewPack open a pack whenever the last is full; NewPack claims
 * a spot from FreePlace, and NewMember scatters supporters round that spot. Packs and places are
 * added together, so the last entry of each belongs to the pack being filled.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Playtest;

/// <summary>
/// Real supporters in packs, each pulled round and round by a leader as a valet's are: they jostle, meet walls and cross the
/// queues' areas, but enter none. A larger crowd has more packs, farther from the middle, so that it is no denser.
/// </summary>
internal sealed class MarchingCrowd(Sight sight, Vector2 middle)
{
    private const int PACK_SIZE = 25;
    private const float PACK_GAP = 7;
    private const float ELBOW_ROOM = 2.5f;
    private const float ROUND_RADIUS = 2;
    private const float ROUND_SECONDS = 4;
    private const float LEAST_WALKING_SPEED = 0.5f;

    private static readonly SupporterStateType[] Wishes = [HAMBURGER, BEER, TOILET];

    private readonly List<GroupController> _packs = [];
    private readonly List<Vector2> _places = [];

    public List<Supporter> Members { get; } = [];

    public int MovingCount => Members.Count(member => member.IsFollowing && member.Rigidbody.Velocity.Length() > LEAST_WALKING_SPEED);

    public int InViewCount => Members.Count(member =>
        sight.Runtime.Graphics.ScreenCamera!.WorldToViewport(member.Node.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 });

    /// <summary>
    /// Only ever adds: a size at or below the present count changes nothing. Since a pack opens at
    /// each multiple of 25, 150 members make 6 packs, and growing on to 600 adds 18 more.
    /// </summary>
    public void GrowTo(int size)
    {
        sight.Runtime.MakeCurrent();
        while (Members.Count < size)
        {
            if (Members.Count % PACK_SIZE == 0)
                _packs.Add(NewPack());
            Members.Add(NewMember(_packs[^1]));
        }
    }

    public void Dismiss()
    {
        Members.ForEach(member => member.Dispose());
        foreach (var pack in _packs)
        {
            pack.MainFollower.Node.Destroy();
            // The pack sits on the leader, whose parent is the turning hub made in NewPack.
            pack.Node.Parent!.Destroy();
        }
        Members.Clear();
        _packs.Clear();
        // Forgetting the places lets the next crowd start from the middle again.
        _places.Clear();
    }

    private GroupController NewPack()
    {
        _places.Add(FreePlace());
        var hub = sight.Levels.CurrentLevel!.Node.Child("Pack", _places[^1].OnGround());
        // A radius of 2 turned once in 4 seconds moves the leader at about 3.1 units a second.
        // Linear easing keeps that speed even, and 360 degrees meets 0 without a jump.
        Tween.Value(hub, 0, 360, ROUND_SECONDS, yaw => hub.LocalEuler = new(0, yaw, 0)).Ease(Ease.Linear).Loops(Tween.FOREVER);
        var leader = hub.Child("Leader", new(ROUND_RADIUS, 0, 0));
        var point = leader.Child("FollowPoint").Add(new MainFollower { DistanceToPlayer = 0, FollowSpeed = 5 });
        return leader.Add(new GroupController { MainFollower = point, SeekEnabled = true });
    }

    private Supporter NewMember(GroupController pack)
    {
        var at = (_places[^1] + Dice.InsideUnitCircle() * ELBOW_ROOM).OnGround();
        var member = sight.Get<SupporterFactory>().Create(at, SupporterFactory.RANDOM_TEAM, isMeta: false);
        member.EmojiController.UpdateEmoji(member.TeamType | Dice.Pick(Wishes));
        pack.Add(member);
        member.OnValetCatched(pack);
        member.CanEnterQueue = false;
        return member;
    }

    /// <summary>
    /// Tries whole-numbered points within the walls' joint bounds, nearest to the middle first.
    /// With 7 as the gap, a point (7, 0) from a taken place passes, while (6, 3), about 6.7 away,
    /// does not. It throws if there are no walls or no point fits.
    /// </summary>
    private Vector2 FreePlace()
    {
        var walls = sight.All<Collider>().Where(collider => collider is { IsRunning: true, Node.Layer: Layers.WALL }).ToList();
        var grounds = walls.Select(wall => wall.Bounds).Aggregate((all, next) => all.Join(next));
        var restricted = sight.All<RestrictedArea>().Select(area => area.Node.Require<Collider>()).ToList();
        var candidates =
            from x in Enumerable.Range((int)grounds.Min.X, (int)grounds.Size.X)
            from z in Enumerable.Range((int)grounds.Min.Z, (int)grounds.Size.Z)
            select new Vector2(x, z);

        return candidates.OrderBy(place => Vector2.DistanceSquared(place, middle)).First(place =>
            _places.All(taken => Vector2.Distance(taken, place) >= PACK_GAP)
            && walls.All(wall => wall.DistanceTo(place) >= ELBOW_ROOM)
            && restricted.All(area => area.DistanceTo(place) >= PACK_GAP));
    }
}
