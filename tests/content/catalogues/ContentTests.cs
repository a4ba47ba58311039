/*
 * Checks the game's catalogues through CheckedContent, first as they are and then with one
 * deliberate change at a time. Damages and Slips pair the start of an expected message with the
 * change that should bring it about; the theories take the messages as their data and look the
 * change up again. Check starts a game, gathers its catalogues, applies the change and returns two
 * lists: faults, and slips that the game gets by without. One more test reads the event actions of
 * a running game directly, and needs neither table.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Each key is the start of the fault that its change must cause, so rewording a message in the
    /// check means rewording its key here. The key names the entry that is blamed, which need not
    /// be the one that is edited: Level01_BuildBeer01 is blamed when its site is added to the
    /// script of Level01_BuildBurger01. LevelModels counts from zero, so index 2 is level 3. The
    /// price of 1L &lt;&lt; 31 is 2,147,483,648, one more than an int can hold.
    /// </summary>
    private static readonly Dictionary<string, Action<CheckedContent>> Damages = new()
    {
        ["Level01_BuildBurger01: level 1 cannot put 'Pizza01'"] = content =>
            Script(content, "Level01_BuildBurger01").GetAction<ActivateMultipleBuildingsAction>()!.Buildings.Add(new("Pizza01", 2)),
        ["Level01_TakeTickets: 'Kiosk99' counts no currency"] = content => Quest(content, "Level01_TakeTickets").Target = "Kiosk99",
        ["Level01_TrainWorkers: there is no button"] = content =>
            Script(content, "Level01_TrainWorkers").GetAction<ShowTutorialPointerAction>()!.Target = "WorkerButton/Face/Nose",
        ["Stadium02: a list of its steps"] = content => content.Item("Stadium02")!.GetLevelData<StadiumLevelData>(1)!.Light.RemoveAt(2),
        ["Level03: there is no skin"] = content => content.LevelModels[2].Supporters.Add("Skin99"),
        ["Level04: its supporters have no skins"] = content => content.LevelModels[3].Supporters.Clear(),
        ["Level02: its bus or a round"] = content => content.LevelModels[1].SecondRoundSupporterCount = 0,
        ["Level01: the building 'Kiosk01' has no item"] = content => content.Item("Kiosk01")!.Parent = "Kiosk",
        ["Level01_TrainWorkers: its event type is no signal"] = content => Script(content, "Level01_TrainWorkers").EventType = "",
        ["Level01_BuildBeer01: its site must open"] = content =>
            Script(content, "Level01_BuildBurger01").GetAction<ActivateMultipleBuildingsAction>()!.Buildings.Add(new("Beer01", 2)),
        ["KioskValet01: no quest's event action reveals it"] = content =>
            content.Scripts.Remove(Script(content, "Level01_HireKioskValet01")),
        ["Level01_ServeBurger01: nobody can be served"] = content => content.Quests.Remove(Quest(content, "Level01_BuildBurgerTable_1")),
        ["Level01_Refuel: the code is used twice"] = content => content.Quests.Add(Quest(content, "Level01_Refuel")),
        ["Character01: its first level holds nothing"] = content => content.Item("Character01")!.LevelData.Clear(),
        ["Stadium01: its first level holds nothing"] = content => content.Item("Stadium01")!.LevelData.Clear(),
        ["Character03: the character has no item"] = content => content.Items.Remove(content.Item("Character03")!),
        ["Kiosk01: it costs less than nothing"] = content =>
            content.Item("Kiosk01")!.GetLevelData<BuildingLevelData>(1)!.Cost.Amount = -1000,
        ["Level02: it costs less than nothing"] = content => content.LevelModels[1].Cost.Amount = -1,
        ["Character02: it costs less than nothing, or more than a balance holds"] = content =>
            content.Item("Character02")!.GetLevelData<CharacterLevelData>(1)!.Speed[2].Cost!.Amount = 1L << 31,
        // Every level's kiosk quest names the same crowd, so the first level's would start an entry meant for the second.
        ["Level02_ServeKiosk02_Open: level 1 cannot put 'Police02'"] = content => content.Scripts.Add(new EventActionModel
        {
            ShortCode = "Level02_ServeKiosk02_Open",
            EventType = nameof(CoreEvents.QuestActivated),
            Savable = true,
            Data = new EventQuestActivated { EventType = nameof(KvrEvents.SupporterReleased), Target = "Kiosk0" },
            Actions = [.. Script(content, "Level02_ServeToilet02").Actions],
        }),
    };

    /// <summary>What the game gets by without, each given as what it changes of the real catalogues.</summary>
    private static readonly Dictionary<string, Action<CheckedContent>> Slips = new()
    {
        ["Kiosk01: the code is used twice, and only the first entry is used"] = content =>
            content.Items.Add(new ItemModel { ShortCode = "Kiosk01", Parent = "Building" }),
        ["Character01: it has no picture for the map"] = content => content.LevelModels[4].ShortCode = "Character01",

        // Words and what the quest box shows: a text without its term shows the term, and a quest that shows nothing is done all the same.
        ["Level01_ServeBurger01: there is no term"] = content => Quest(content, "Level01_ServeBurger01").Target = "Burger",
        ["Level02_ServeBurger02: level 2 has no crowd of 'Burger02' for the quest box to show"] = content =>
            Quest(content, "Level02_ServeBurger02").Target = "Burger02",
        ["Level01_ServeKiosk01: level 1 has no crowd of 'Kiosk' for the quest box to show"] = content =>
            Quest(content, "Level01_ServeKiosk01").Target = "Kiosk",
        ["Level01_ClearBurgerTable_1: level 1 has no 'BurgerTable' for a guide line to lead to"] = content =>
            Quest(content, "Level01_ClearBurgerTable_1").Target = "BurgerTable",
        ["Level01_BuildBurger01_Again: no quest is sure to start it"] = content => content.Scripts.Add(new EventActionModel
        {
            ShortCode = "Level01_BuildBurger01_Again",
            EventType = nameof(CoreEvents.QuestActivated),
            Savable = true,
            Data = Script(content, "Level01_BuildBurger01").Data,
            Actions = [.. Script(content, "Level01_HireKioskValet01").Actions],
        }),
    };

    /// <summary>
    /// Only the messages are handed to the theory, as plain text that can name each case; the test
    /// finds the change by its message.
    /// </summary>
    public static TheoryData<string> Faults => [.. Damages.Keys];

    public static TheoryData<string> HarmlessSlips => [.. Slips.Keys];

    [Fact]
    public void Everything_that_the_content_names_exists_and_no_chain_can_trap_the_player()
    {
        // The change does nothing, so the catalogues are checked as the game loads them. Here a
        // slip fails the test as much as a fault does.
        var (faults, slips) = Check(_ => { });
        Assert.True(faults.Count + slips.Count == 0, string.Join('\n', faults.Concat(slips)));
    }

    /// <summary>
    /// One change may upset several entries, so the expected fault need only be among those found.
    /// It is compared by its start, which leaves the rest of the message free to give details.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void The_check_names_a_bad_entry(string fault) =>
        Assert.Contains(Check(Damages[fault]).Faults, found => found.StartsWith(fault, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(HarmlessSlips))]
    public void What_the_game_gets_by_without_is_named_but_is_no_fault(string slip)
    {
        var (faults, slips) = Check(Slips[slip]);

        // A slip must not be reported as a fault as well, so the list of faults has to stay empty
        // while the slip turns up in the other.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Contains(slips, found => found.StartsWith(slip, StringComparison.Ordinal));
    }

    /// <summary>
    /// A finger on a button of the HUD dims the grounds and holds the walk until that button is tapped, so it may only come with a
    /// quest that the button meets: with any other, the player is held while the box asks for something else.
    /// </summary>
    [Fact]
    public void A_finger_on_a_button_comes_only_with_a_quest_met_through_it()
    {
        using var game = TestGame.Start();
        // Takes the scripts with at least one pointer on the main canvas, each with the event type
        // of the quest that starts it. A script that is started by anything but a quest's
        // activation gets null here, which is not in the list below, and so fails.
        var pointing = game.Services.GetService<EventActionService>().GetAll()
            .Where(script => script.Actions.OfType<ShowTutorialPointerAction>().Any(finger => finger.IsMainCanvas))
            .Select(script => (script.ShortCode, Quest: (script.Data as EventQuestActivated)?.EventType)).ToList();
        // Assert.All passes on an empty list, so without this line the test would prove nothing
        // once no script matched.
        Assert.NotEmpty(pointing);
        string[] metByTap = [nameof(KvrEvents.CharacterAttributeUpgraded), nameof(CoreEvents.CurrencySpent), nameof(KvrEvents.ObjectiveButtonClicked)];
        Assert.All(pointing, finger => Assert.Contains(finger.Quest, metByTap));
    }

    /// <summary>
    /// Each call starts a game of its own, because the changes edit entries in place and remove
    /// others from their lists. The nodes of the level being played are left out of GameNodes,
    /// which keeps those that do not belong to it.
    /// </summary>
    private static (List<string> Faults, List<string> Slips) Check(Action<CheckedContent> change)
    {
        using var game = TestGame.Start();
        var content = new CheckedContent
        {
            Items = game.Services.ItemService.GetAll(),
            Quests = game.Services.QuestService.GetAll(),
            Scripts = game.Services.GetService<EventActionService>().GetAll(),
            LevelModels = game.Services.GetService<KvrLevelService>().GetAll(),
            Trivia = game.Services.GetService<KvrTriviaService>().GetAll(),
            GameNodes = [.. game.Runtime.Scenes.Loaded.SelectMany(scene => scene.Root.Subtree())
                .Except(game.Get<LevelController>().CurrentLevel!.Node.Subtree())],
            MenuButtons = game.Hud.Buttons,
            WorkerIcons = game.Get<KvrInstallerSettings.UpgradeWorkerIcons>(),
        };
        // The change has to come after the catalogues are gathered, since it looks its entries up
        // in them, and before the check, which would otherwise see them unharmed.
        change(content);
        return content.Check();
    }

    /// <summary>
    /// Single throws when the code is missing or used twice, so a change whose quest has been
    /// renamed fails at once instead of leaving the catalogue as it was. Script does the same for
    /// event actions.
    /// </summary>
    private static QuestModel Quest(CheckedContent content, string code) => content.Quests.Single(quest => quest.ShortCode == code);

    private static EventActionModel Script(CheckedContent content, string code) =>
        content.Scripts.Single(script => script.ShortCode == code);
}
