/*
 * Offers a short stay at the first running, untried sight within reach, taken in the order bags,
 * flare stands, reporters and not by distance, and only while no tutorial is under way.
 */
namespace Kavelor.Playtest;

/// <summary>Tries what no quest asks for: each bag, flare stand and reporter once, when the way leads past it.</summary>
public sealed class Sightseeing(Sight sight, PlayStyle style, Legs legs)
{
    private const float DETOUR = 9;
    private const float STAY_SECONDS = 4;

    private readonly HashSet<Collider> _seen = [];

    public Errand? Next()
    {
        if (!sight.Tutorial.IsCompleted() || sight.Tutorial.CurrentAction is not null)
            return null;
        var spot = Sights().FirstOrDefault(spot => spot.IsRunning && !_seen.Contains(spot) && spot.DistanceTo(sight.Position) < DETOUR);
        // The spot is marked as seen by the errand's first step, not when it is offered, so an
        // offer that is not taken up can come again.
        return spot is null
            ? null
            : new Errand($"try {spot.Node.Path}", Steps.Once(() => _seen.Add(spot)).Concat(legs.StandOn(spot, STAY_SECONDS)));
    }

    private IEnumerable<Collider> Sights() =>
    [
        .. sight.All<BagView>().Where(_ => style.WatchesAds).Select(bag => bag.Collider),
        .. sight.All<BaseFlareView>()
            .Where(stand => style.WatchesAds || stand.FlareController.IsFirstTime())
            .Select(stand => stand.Parts.ViewProgressBar.Node.Require<Collider>()),
        .. sight.Open<ReporterView>()
            .Where(_ => SettingsStoreUtil.GetInt("TriviaAllQuestionsAnswered", 0) == 0)
            .Select(reporter => reporter.Collider),
    ];
}
