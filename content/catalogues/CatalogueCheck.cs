/*
 * Turns catalogue texts into a list of faults, which is empty when they fit the game. FindFaults
 * works in two stages: it parses the six catalogues and tries the configuration entries, and only
 * if that leaves no fault does it build a CheckedContent from the models and run its checks.
 * Exceptions from reading become faults, so one call can report several broken catalogues. Faults
 * from the second stage get the key of their catalogue put in front.
 */
namespace Kavelor.Content;

/// <summary>
/// Holds fetched catalogues to what the game needs before any of them is used: every catalogue reads and has entries, the
/// configuration entries that the rules look up read as theirs, and the content check finds nothing.
/// </summary>
public sealed class CatalogueCheck : IRemoteConfigCheck
{
    // Looked up by the rules, each read as its kind.
    private static readonly (string Code, Action<ConfigModel> Read)[] Entries =
    [
        ("ForceVersion", entry => Require(entry.ObjectValue<ForceVersion>() is not null, "It holds no object.")),
        ("SignupBonus", entry => Require(entry.ObjectValue<SignupBonus>() is { } bonus
            && ((double[])[bonus.Currency1, bonus.Currency2, bonus.Currency3, bonus.Currency4, bonus.Currency5, bonus.Currency6])
                .All(ReferenceCheck.IsPayable), "It holds no object, or an amount that cannot be paid.")),
        ("StartingResource", entry => entry.IntValue()),
        ("InterstitialFrequency", entry => entry.IntValue()),

        // Below zero, every supporter would be angry as it arrives.
        ("SupporterAngryDuration", entry => Require(entry.DoubleValue() >= 0, "It is no length of time.")),
    ];

    /// <summary>
    /// Filled by injection, so FindFaults needs an injected instance; the worker checks look up
    /// their icons here.
    /// </summary>
    [Inject] private readonly KvrInstallerSettings.UpgradeWorkerIcons _workerIcons = null!;

    /// <summary>
    /// Calls valueOf once for each of the six keys to get that catalogue's text.
    /// </summary>
    public IReadOnlyList<string> FindFaults(Func<string, string> valueOf)
    {
        List<string> faults = [];
        // A failure in fetching the text or in parsing it ends as one fault and an empty list, so
        // the remaining catalogues are still read.
        List<T> Read<T>(string key, Func<string, List<T>> read)
        {
            try
            {
                var models = read(valueOf(key));
                if (models.Count == 0)
                    faults.Add($"{key}: it has no entries.");
                return models;
            }
            catch (Exception error)
            {
                faults.Add($"{key}: it cannot be read: {error.Message}");
                return [];
            }
        }

        // If this one cannot be read, each of the five entries is reported as missing too, which
        // makes six faults.
        var config = Read("Config", new ConfigRepository().Read);
        var items = Read("Item", new ItemRepository().Read);
        var quests = Read("Quest", new QuestRepository().Read);
        var scripts = Read("EventActions", new EventActionRepository().Read);
        var levels = Read("Levels", new LevelRepository().Read);
        var trivia = Read("Trivia", new TriviaRepository().Read);
        foreach (var (code, read) in Entries)
            ReadEntry(config, code, read, faults);
        // The content checks compare catalogues with each other, so an empty one would add
        // misleading faults, such as every level lacking its stadium item.
        if (faults.Count > 0)
            return faults;

        // Initialisers run in order: GameNodes must come before MenuButtons, because its call sets
        // menuButtons.
        var content = new CheckedContent
        {
            Items = items,
            Quests = quests,
            Scripts = scripts,
            LevelModels = levels,
            Trivia = trivia,
            GameNodes = BuildGameNodes(out var menuButtons),
            MenuButtons = menuButtons,
            WorkerIcons = _workerIcons,
        };
        // With 8 levels and 10 floor plans, this reports levels 9 and 10. Levels beyond the plans
        // are left to the content check.
        for (var level = levels.Count + 1; level <= content.Plans.Count; level++)
            faults.Add($"Levels: there is no level {level}, which a saved game may be in.");
        return [.. faults, .. content.FindFaults().Select(fault => $"{KeyOf(fault, content)}: {fault}")];
    }

    /// <summary>
    /// Adds at most one fault: the entry is missing, or its reader threw.
    /// </summary>
    private static void ReadEntry(List<ConfigModel> config, string code, Action<ConfigModel> read, List<string> faults)
    {
        if (config.Find(entry => entry.ShortCode == code) is not { } entry)
        {
            faults.Add($"Config: it has no entry \"{code}\".");
            return;
        }
        try
        {
            read(entry);
        }
        catch (Exception error)
        {
            faults.Add($"Config: the entry \"{code}\" cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// Throws rather than returning a result, so that ReadEntry reports a bad value just as it does
    /// one that fails to parse.
    /// </summary>
    private static void Require(bool isSound, string fault)
    {
        if (!isSound)
            throw new InvalidDataException(fault);
    }

    /// <summary>What outlives a level: the scene that is up, and the game's scene as it would be built.</summary>
    private static List<Node> BuildGameNodes(out IReadOnlyList<Node> menuButtons)
    {
        // The scene is built only to be inspected, and is not started here.
        var game = Scene.Unstarted(SceneNames.GAME);
        GameScene.Build(game);
        menuButtons = game.Root.GetInChildren<MainCanvasView>(includeInactive: true)!.Buttons;
        return [.. Runtime.Current.Scenes.Loaded.SelectMany(scene => scene.Root.Subtree()), .. game.Root.Subtree()];
    }

    /// <summary>The catalogue of the entry that a fault names.</summary>
    private static string KeyOf(string fault, CheckedContent content)
    {
        // Faults have the form "entry: what is wrong", so the part before the first colon and
        // space is the code or the question.
        var entry = fault.Split(": ", 2)[0];
        // The first catalogue that has the entry wins. A name found in none, such as a character
        // without an item, gives "Content".
        return content.Items.Exists(item => item.ShortCode == entry) ? "Item"
            : content.Quests.Exists(quest => quest.ShortCode == entry) ? "Quest"
            : content.Scripts.Exists(script => script.ShortCode == entry) ? "EventActions"
            : content.LevelModels.Exists(level => level.ShortCode == entry) ? "Levels"
            : content.Trivia.Exists(set => set.Questions.Any(question => question.Question == entry)) ? "Trivia"
            : "Content";
    }
}
