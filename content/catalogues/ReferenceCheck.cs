namespace Kavelor.Content;

/// <summary>Names each entry of the content that refers to something that does not exist.</summary>
internal sealed class ReferenceCheck(CheckedContent content)
{
    private const int LOOKS_OF_A_PART = 3;
    private const int LEVELS_OF_AN_ABILITY = 3;

    private readonly List<string> _faults = [];

    /// <summary>What the last run found that the game gets by without, as the catalogues' lookups and the map do.</summary>
    public List<string> Slips { get; } = [];

    public List<string> Run()
    {
        CheckCodes();
        content.LevelModels.ForEach(CheckLevel);

        // Only the first item of a code is ever looked up.
        content.Items.DistinctBy(item => item.ShortCode).ToList().ForEach(CheckItem);

        // The player plays one of these, and may own the others: a save that names one that the catalogue lacks loses it.
        foreach (var character in People.Characters.Select(figure => figure.Name))
            Require(content.Item(character) is { Parent: "Character" }, character, "the character has no item");
        content.Quests.ForEach(CheckQuest);
        content.Scripts.ForEach(CheckScript);
        foreach (var question in content.Trivia.SelectMany(set => set.Questions))
        {
            ExpectTerm("Trivia", question.Question);
            Require(question.CorrectAnswer < question.Answers.Length, question.Question, "its correct answer is not among its answers");
            RequirePayable(question.Question, question.Rewards.OfType<RewardCurrency>().Select(reward => (double)reward.Amount));
        }
        foreach (var text in content.GameNodes.Select(node => node.Get<LocalizedText>()).Where(text => text?.Term is { Length: > 0 }))
            ExpectTerm(text!.Node.Path, text.Term);
        return _faults;
    }

    /// <summary>
    /// An item or a level whose code repeats an earlier one's is never looked up. Progress is kept by the code of a quest or a script,
    /// so two of them with one code would share it: a quest would come round again for ever, and a script's end would end the other.
    /// </summary>
    private void CheckCodes()
    {
        IEnumerable<BaseFixedModel>[] kept = [content.Quests, content.Scripts];
        foreach (var (code, count) in kept.SelectMany(catalogue => catalogue.CountBy(entry => entry.ShortCode)))
            Require(count == 1, code, "the code is used twice, and progress on one would be progress on the other");
        IEnumerable<BaseFixedModel>[] lookedUp = [content.Items, content.LevelModels];
        foreach (var (code, count) in lookedUp.SelectMany(catalogue => catalogue.CountBy(entry => entry.ShortCode)))
            Slip(count == 1, code, "the code is used twice, and only the first entry is used");
    }

    private void CheckLevel(LevelModel level)
    {
        var code = level.ShortCode;
        ExpectTerm(code, $"{code}_Name");
        Require(level.LevelId <= content.Plans.Count, code, "it has no floor plan");
        Slip(Runtime.Current.Resources.LoadSprite($"SagaMap/{code}") is not null, code, "it has no picture for the map");
        Require(content.Item($"Stadium{level.LevelId:00}") is not null, code, "it has no stadium item");
        foreach (var team in (string[])[level.TeamNameA, level.TeamNameB])
        {
            Require(Teams.All.Any(known => known.Name == team), code, $"there is no team '{team}'");
            ExpectTerm(code, team);
        }
        Require(level.Supporters.Count > 0, code, "its supporters have no skins");
        RequirePayable(code, [level.StartingResource.Amount]);
        RequirePrice(code, [level.Cost]);

        // A round ends when all its runners are seated, or on a clock that runs longer the more it brings: one that its stands cannot
        // seat would hold the player in the match until that clock ran out.
        var seats = content.SeatsOf(level.LevelId);
        Require(Math.Max(level.FirstRoundSupporterCount, level.SecondRoundSupporterCount) <= seats,
            code, $"a round of its match brings more runners than its {seats} seats");
        Require(Math.Min(level.NumOfSupportersOnBus, Math.Min(level.FirstRoundSupporterCount, level.SecondRoundSupporterCount)) > 0,
            code, "its bus or a round of its match brings nobody");
        foreach (var skin in level.Supporters)
            Require(People.Skins.Any(known => known.Name == skin), code, $"there is no skin '{skin}'");

        foreach (var building in content.In<BaseBuildingView>(level.LevelId))
        {
            var data = content.Item(building.Name) is { Parent: "Building" } item ? item.GetLevelData<BuildingLevelData>(1) : null;
            Require(data is not null, code, $"the building '{building.Name}' has no item");
            if (data is not null && building is IQueueBuilding { Queue.Parts.ItemContainer.Children.Count: var slots })
                Require(data.Capacity > 0 && data.Capacity <= slots, building.Name, $"its capacity must be from 1 to its {slots} slots");
        }
        foreach (var worker in content.In<WorkerStateManager>(level.LevelId))
        {
            var data = content.Item(worker.Name)?.GetData<ItemWorkerData>();
            Require(data?.SupporterStateType == worker.WorkerData.SupporterStateType,
                code, $"the worker '{worker.Name}' has no item of its kind");

            // The hire popup has one price, whichever of its two buttons shows it.
            var wrongWay = data?.Cost?.CurrencyType == CurrencyType.Currency2 ? WorkerBuyType.Ticket : WorkerBuyType.Gold;
            Slip(!worker.WorkerData.WorkerBuyType.HasFlag(wrongWay),
                worker.Name, "it is offered for another currency than its cost is in");
        }
    }

    private void CheckItem(ItemModel item)
    {
        var code = item.ShortCode;
        if (item.Parent is "Building" or "Worker")
            Slip(content.Plans.Exists(plan => plan.FindChild(code) is not null), code, "no level has it");

        // The grounds are built from the first level of a stadium's, a character's or a worker's item, as the kind that its group names.
        var first = item.GetLevelData<IAnyData>(1);
        var isBuildable = item.Parent switch
        {
            "Stadium" => first is StadiumLevelData,
            "Character" => first is CharacterLevelData,
            "Worker" => first is WorkerLevelData,
            _ => true,
        };
        Require(isBuildable, code, $"its first level holds nothing that a {item.Parent.ToLowerInvariant()} can be built from");
        RequirePrice(code, PricesOf(item));

        switch (first)
        {
            case StadiumLevelData stadium:
                RequireSteps(code, LOOKS_OF_A_PART, stadium.Tribune.Count, stadium.Light.Count, stadium.Ground.Count);
                break;
            case CharacterLevelData character:
                RequireSteps(code, LEVELS_OF_AN_ABILITY,
                    character.Speed.Count, character.Radius.Count, character.Capacity.Count, character.FightStartTime.Count);

                // A character with no speed cannot walk, and one with no reach catches nobody and slows every frame.
                Require(character.Speed.Concat(character.Radius).All(step => float.IsFinite(step.Value) && step.Value > 0),
                    code, "a step of its speed or reach is no number above zero");
                break;
            case WorkerLevelData steps:
                CheckWorker(item, steps);
                break;
        }
    }

    // The upgrade screen sells the steps of a kind's first item to all workers of that kind.
    private void CheckWorker(ItemModel item, WorkerLevelData steps)
    {
        var kind = item.GetData<ItemWorkerData>()!.SupporterStateType;
        var sold = content.Items.First(other => (other.Data as ItemWorkerData)?.SupporterStateType == kind)
            .GetLevelData<WorkerLevelData>(1)!;
        RequireSteps(item.ShortCode, Math.Max(1, sold.Speed.Count), steps.Speed.Count);
        RequireSteps(item.ShortCode, Math.Max(1, sold.WorkRate.Count), steps.WorkRate.Count);

        var icons = content.WorkerIcons;
        var icon = steps is ValetLevelData ? icons.GetValetIcon(kind) : icons.GetStaffIcon(kind);
        Require(icon is not null, item.ShortCode, "its kind has no icon");
        foreach (var term in Teams.All.Select(team => icon?.GetLocalizationKey(team.Name)).OfType<string>().Distinct())
            ExpectTerm(item.ShortCode, term);
    }

    private void CheckQuest(QuestModel quest)
    {
        var (code, level) = (quest.ShortCode, CheckedContent.LevelOf(quest));
        // A quest of no level is never given.
        Slip(level >= 1 && level <= content.Plans.Count, code, $"there is no level {level}");
        Require(IsSignal(quest.Type), code, "its type is no signal");
        RequirePayable(code, quest.Rewards.OfType<RewardCurrency>().Select(reward => (double)reward.Amount));
        ExpectTerm(code, quest.Target == "" ? quest.Type : $"{quest.Type}_{quest.Target}");

        if (quest.Type == nameof(KvrEvents.CharacterAttributeUpgraded))
        {
            var isKnown = quest.Target.Split('_') is [var character, "Speed" or "Radius" or "Capacity"]
                && content.Item(character) is not null;
            Require(isKnown, code, $"'{quest.Target}' is no character's ability");
        }
        else if (quest.Type is nameof(CoreEvents.CurrencyEarned) or nameof(CoreEvents.CurrencySpent))
        {
            // The target is matched as the beginning of a currency's name: any other never counts, and the quest never ends.
            var counts = Enum.GetNames<CurrencyType>().Any(currency => currency.StartsWith(quest.Target, StringComparison.Ordinal));
            Require(counts, code, $"'{quest.Target}' counts no currency");
        }

        // What the quest box and the guide line show is only shown: without it, the quest is done all the same.
        if (quest.Type == nameof(KvrEvents.SupporterReleased))
            Slip(ShowsCrowd(level, quest.Target), code, $"level {level} has no crowd of '{quest.Target}' for the quest box to show");
        else if (quest.Target != "" && quest.Type != nameof(KvrEvents.CharacterAttributeUpgraded))
        {
            var hasLineEnd = content.Find(level, quest.Target)?.Children.Any(child => child.Get<LineTarget>() is not null) ?? false;
            Slip(hasLineEnd, code, $"level {level} has no '{quest.Target}' for a guide line to lead to");
        }
    }

    /// <summary>Whether the target names the crowd that waits for a station that it counts, or the ground between the gates' crowds.</summary>
    private bool ShowsCrowd(int level, string target)
    {
        var counted = content.In<BaseBuildingView>(level).Where(station => station.Name.StartsWith(target, StringComparison.Ordinal))
            .OfType<IQueueBuilding>().Select(station => station.Queue.QueueStateType).ToList();
        return content.Find(level, target) is { } shown
            && (shown.Parent?.Get<SupporterGroup>() is { } crowd ? counted.Contains(crowd.SupporterStateType) : shown.Name == Grounds.ENTRANCES);
    }

    private void CheckScript(EventActionModel script)
    {
        var (code, level) = (script.ShortCode, content.LevelOf(script));
        var buildings = content.In<BaseBuildingView>(level).Select(building => building.Name).ToList();
        var workers = content.In<WorkerStateManager>(level).Select(worker => worker.Name).ToList();
        Require(IsSignal(script.EventType), code, "its event type is no signal");
        if (script.Data is EventBuildingCompleted trigger)
            Require(buildings.Contains(trigger.ShortCode), code, $"there is no building '{trigger.ShortCode}'");

        foreach (var (building, state) in script.Actions.OfType<ActivateMultipleBuildingsAction>().SelectMany(step => step.Buildings))
            Require(buildings.Contains(building) && Enum.IsDefined((BuildingState)state),
                code, $"level {level} cannot put '{building}' in state {state}");
        foreach (var (worker, _) in script.Actions.OfType<ActivateMultipleWorkersAction>().SelectMany(step => step.Workers))
            Require(workers.Contains(worker), code, $"level {level} has no worker '{worker}'");
        foreach (var step in script.Actions.OfType<CameraFocusAction>())
            Require(content.Find(level, step.Target) is not null, code, $"level {level} has nothing at '{step.Target}'");
        foreach (var step in script.Actions.OfType<ChangeStateObjectAction>())
            Require(content.MenuButtons.Any(button => button.Name == step.Target), code, $"there is no menu button '{step.Target}'");
        foreach (var step in script.Actions.OfType<ShowTutorialPointerAction>())
            Require(content.Find(level, step.Target)?.GetInChildren<Button>(includeInactive: true) is not null,
                code, $"there is no button at '{step.Target}'");
    }

    /// <summary>Every price that the item asks, of a site, a hire or a step of an upgrade.</summary>
    private static IEnumerable<Currency?> PricesOf(ItemModel item)
    {
        IEnumerable<UpgradeStep> steps = item.GetLevelData<IAnyData>(1) switch
        {
            CharacterLevelData character => [.. character.Speed, .. character.Radius, .. character.FightStartTime, .. character.Capacity],
            StadiumLevelData stadium => [.. stadium.Light, .. stadium.Tribune, .. stadium.Ground],
            WorkerLevelData worker => [.. worker.Speed, .. worker.WorkRate],
            _ => [],
        };
        return steps.Select(step => step.Cost)
            .Append((item.GetLevelData<IAnyData>(1) as BuildingLevelData)?.Cost)
            .Append(item.GetData<IAnyData>() is ItemWorkerData hire ? hire.Cost : null);
    }

    /// <summary>
    /// A balance below zero is how a damaged save shows, so the next start would refuse the player's own game; and a balance is saved
    /// as a 32-bit number, so more than that would be shown and then lost.
    /// </summary>
    public static bool IsPayable(double amount) => amount is >= 0 and <= int.MaxValue;

    private void RequirePayable(string entry, IEnumerable<double> amounts) =>
        Require(amounts.All(IsPayable), entry, "it pays out less than nothing, or more than a balance holds");

    // A price below nothing would pay the player for building, and one beyond a balance could never be paid.
    private void RequirePrice(string entry, IEnumerable<Currency?> prices) =>
        Require(prices.OfType<Currency>().All(price => IsPayable(price.Amount)), entry, "it costs less than nothing, or more than a balance holds");

    private static bool IsSignal(string name) =>
        (typeof(KvrEvents).GetNestedType(name) ?? typeof(CoreEvents).GetNestedType(name)) is not null;

    private void RequireSteps(string entry, int least, params int[] counts) =>
        Require(counts.Min() >= least, entry, $"a list of its steps is shorter than {least}");

    // A text without its term shows the term itself.
    private void ExpectTerm(string entry, string term) => Slip(Terms.English.ContainsKey(term), entry, $"there is no term '{term}'");

    private void Require(bool isSound, string entry, string fault)
    {
        if (!isSound)
            _faults.Add($"{entry}: {fault}.");
    }

    private void Slip(bool isSound, string entry, string slip)
    {
        if (!isSound)
            Slips.Add($"{entry}: {slip}.");
    }
}
