/*
 * Plays the quests of all levels through on paper, in order, and reports what would leave a player
 * stuck. Run goes level by level, WalkThrough takes the level's quests one at a time, and
 * CheckQuest first lets Reveal apply the quest's steps and then judges its target. Two sets carry
 * the progress, _built for what stands and _offered for sites and workers made available; both
 * only grow, so the order of levels, quests and steps decides the result. Failed checks are
 * gathered by Require, and the walk goes on.
 */
namespace Kavelor.Content;

/// <summary>
/// Names each entry of the content that could trap a player. A quest counts only what is done while it is active, so whatever can be done
/// only once must become possible when its quest is announced, and no sooner.
/// </summary>
internal sealed class TrapCheck(CheckedContent content)
{
    private const int STADIUM_PARTS = 3;
    private const int UPGRADES_OF_A_PART = 2;

    /// <summary>The game looks for these by their codes, so they keep their state from level to level.</summary>
    private static readonly string[] SharedBuildings = ["Entrance01", "Entrance02", "GasStation01", NextLevelBuildingView.SHORT_CODE];

    private readonly List<string> _faults = [];

    /// <summary>What the last run found that traps nobody: a script that nothing is sure to start, whose steps are counted for nothing.</summary>
    public List<string> Slips { get; } = [];
    /// <summary>
    /// Names are never taken out, not even at a new level. That is why Run reports a code placed
    /// more than once, unless it is a shared building.
    /// </summary>
    private readonly HashSet<string> _built = ["Entrance01", "Entrance02"];
    private readonly HashSet<string> _offered = [];

    /// <summary>
    /// Meant for one call per instance: a second would start with the sets and faults of the first,
    /// and find sites already offered.
    /// </summary>
    public List<string> Run()
    {
        foreach (var script in content.Scripts.Where(script => script.Data is EventQuestActivated or EventQuestCompleted))
        {
            if (content.StartOf(script) is null)
                Slips.Add($"{script.ShortCode}: no quest is sure to start it, since none matches it or another on its trigger goes first.");
        }

        var own = content.Plans.SelectMany(plan => plan.Children).Where(node => content.Item(node.Name) is not null)
            .Select(node => node.Name);
        foreach (var (code, count) in own.CountBy(code => code))
            Require(count == 1 || SharedBuildings.Contains(code),
                code, "it is in two levels, and would keep its state from one to the other");

        for (var level = 1; level <= content.Plans.Count; level++)
            WalkThrough(level, content.Quests.FindAll(quest => CheckedContent.LevelOf(quest) == level));
        return _faults;
    }

    private void WalkThrough(int level, List<QuestModel> chain)
    {
        var (name, buildings) = ($"Level{level:00}", content.In<BaseBuildingView>(level));
        // X-rays count as standing from the start of their level, without a quest.
        _built.UnionWith(buildings.OfType<XRayBuildingView>().Select(xray => xray.Name));
        foreach (var quest in chain)
        {
            CheckQuest(quest, level);
            // Comes after CheckQuest, so a kiosk that the first quest itself puts up or has built
            // counts already.
            if (level > 1 && quest == chain[0])
                Require(buildings.Exists(kiosk => kiosk is KioskBuildingView && _built.Contains(kiosk.Name)),
                    name, "who lands with no tickets cannot earn any");
        }

        // Only after the whole chain do the sets hold everything this level's quests reveal.
        foreach (var code in buildings.Concat<Component>(content.In<WorkerStateManager>(level)).Select(thing => thing.Name))
            Require(_built.Contains(code) || _offered.Contains(code), code, "no quest's event action reveals it");
        // Each such quest must ask for one upgrade of all three parts, and a part has two, so a
        // third quest could not be met.
        Require(chain.Count(quest => quest.Type == nameof(KvrEvents.StadiumUpgraded)) <= UPGRADES_OF_A_PART,
            name, "it asks for more upgrades than there are");
        // The last level is exempt. Elsewhere a level without quests fails too, as the pattern
        // needs a last element.
        if (level < content.LevelModels.Count)
            Require(chain is [.., var last] && content.StepsAt(last).OfType<NextStadiumAction>().Any(),
                name, "its last quest does not unlock the next level");
    }

    private void CheckQuest(QuestModel quest, int level)
    {
        var (code, target, steps) = (quest.ShortCode, quest.Target, content.StepsAt(quest));
        // Must be read before Reveal, which may add the target to either set.
        var wasOffered = _offered.Contains(target) || _built.Contains(target);
        Reveal(quest, steps);
        // A site opened by this quest's own steps is fresh; one opened by an earlier quest is not,
        // since wasOffered is then true.
        var isFresh = !wasOffered && (_offered.Contains(target) || content.Item(target)?.SeqNum == 1);

        switch (quest.Type)
        {
            case nameof(KvrEvents.BuildingCompleted):
                Require(isFresh && quest.ReqValue == 1, code, "its site must open when it is announced, and no sooner");
                // Added even after a fault, so that later quests are not blamed for the same
                // mistake.
                _built.Add(target);
                break;
            case nameof(KvrEvents.WorkerHired):
                Require(isFresh && quest.ReqValue == 1, code, "its worker must appear when it is announced, and no sooner");
                var ways = content.In<WorkerStateManager>(level).Find(worker => worker.Name == target)?.WorkerData.WorkerBuyType;
                // Gold | Ads shares no flag with the mask and fails; Ticket | Ads keeps Ticket and
                // passes.
                Require((ways & (WorkerBuyType.Free | WorkerBuyType.Ticket)) != WorkerBuyType.None,
                    code, "its worker needs gold tickets or an ad");
                break;
            case nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.TableCleared):
                // The target is a prefix: "Kiosk05" fits one kiosk, while "Kiosk" would also fit
                // "KioskTwin05". One station that can serve is enough.
                var stations = content.In<BaseBuildingView>(level)
                    .FindAll(station => station.Name.StartsWith(target, StringComparison.Ordinal));
                Require(stations.Exists(station => _built.Contains(station.Name) && HasCustomers(station, level)),
                    code, $"nobody can be served at '{target}' yet");
                break;
            case nameof(KvrEvents.CharacterAttributeUpgraded) or nameof(CoreEvents.CurrencySpent):
                Require(steps.OfType<ChangeStateObjectAction>().Any(), code, "all may be bought already unless its button appears with it");
                break;
            case nameof(KvrEvents.StadiumUpgraded):
                Require(quest.ReqValue == STADIUM_PARTS, code, "it must ask for one upgrade of each part");
                break;
        }
    }

    private void Reveal(QuestModel quest, List<BaseAction> steps)
    {
        foreach (var (building, state) in steps.OfType<ActivateMultipleBuildingsAction>().SelectMany(step => step.Buildings))
        {
            Require(!_built.Contains(building) && !_offered.Contains(building),
                quest.ShortCode, $"it changes '{building}', which may stand already");
            // Active stands at once, PreConstruction only opens the site, and other states leave
            // both sets as they are.
            if ((BuildingState)state is BuildingState.PreConstruction or BuildingState.Active)
                ((BuildingState)state == BuildingState.Active ? _built : _offered).Add(building);
        }
        _offered.UnionWith(steps.OfType<ActivateMultipleWorkersAction>().SelectMany(step => step.Workers).Select(entry => entry.Worker));
        // Checked after the buildings, so a gas station activated by the same quest counts.
        if (steps.OfType<ActivateBusTankAction>().Any())
            Require(_built.Contains("GasStation01"), quest.ShortCode, "it empties the bus's tank before there is a gas station");
    }

    // A counter without a seat holds its customers, a seat without a counter gets none, and a parking sends its guests only once.
    private bool HasCustomers(BaseBuildingView station, int level)
    {
        var standing = content.In<BaseBuildingView>(level).FindAll(building => _built.Contains(building.Name));
        bool Serves(SupporterStateType state) =>
            standing.Exists(building => building is IQueueBuilding other && other.Queue.QueueStateType == state);
        var kind = (station as IQueueBuilding)?.Queue.QueueStateType ?? SupporterStateType.None;
        // The XOR below turns a station's state into its partner's: TEAM_A | SHOP_CASIER becomes
        // TEAM_A | SHOP_STAND, so the team must match. Outside the shops it toggles TABLE, which
        // leads from counter to table and back.
        var swap = kind.HasFlag(SupporterStateType.SHOP_CASIER) || kind.HasFlag(SupporterStateType.SHOP_STAND)
            ? SupporterStateType.SHOP_CASIER | SupporterStateType.SHOP_STAND
            : SupporterStateType.TABLE;
        return station switch
        {
            VIPEntranceBuildingView => standing.Exists(building => building is HelipadBuildingView),
            BurgerBuildingView or BeerBuildingView or ShopBuildingView or BaseInteractionBuildingView => Serves(kind ^ swap),
            _ => station is IQueueBuilding,
        };
    }

    private void Require(bool isSound, string entry, string fault)
    {
        if (!isSound)
            _faults.Add($"{entry}: {fault}.");
    }
}
