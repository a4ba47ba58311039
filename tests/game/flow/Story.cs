/*
 * Builds a small game of a test's own making. Quest and On collect JSON fragments, written with
 * single quotes, in two lists, and Payload and the helpers based on it supply the typed parts.
 * Start then writes the lists into settings.json as inline defaults, launches, adjusts the loaded
 * profile and goes on into play. Quests and event actions must therefore be added before Start,
 * which reads the lists once.
 */
using System.Text.Json;
using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>A test's own quests and event actions, played in the real game with the first level's floor plan for two levels.</summary>
public sealed class Story
{
    /// <summary>
    /// Lies far beyond the steps that the tutorial tests wait for, so a story starts with the
    /// tutorial behind it unless it asks for one.
    /// </summary>
    private const int TUTORIAL_OVER = 100;

    private readonly List<string> _quests = [];
    private readonly List<string> _eventActions = [];

    public int InterstitialSeconds { get; init; } = 600;

    /// <summary>A payload of the catalogues; <paramref name="fields"/> is JSON with single quotes.</summary>
    public static string Payload(string message, string fields = "") =>
        $"{{ '@type': 'type.googleapis.com/vesk.protobuf.Proto{message}'{(fields == "" ? "" : ", ")}{fields} }}";

    public static string SetBuilding(string shortCode, BuildingState state) =>
        Payload("EActionActivateBuildings", $"'buildings': [{{ 'building': '{shortCode}', 'state': {(int)state} }}]");

    public static string LookAt(string target, float seconds) => Payload("EActionCameraFocus", $"'target': '{target}', 'duration': {seconds}");

    public static string PointAt(string target) =>
        Payload("EActionShowTutorialPointer", $"'target': '{target}', 'isMainCanvas': true, 'maskType': 'Circle'");

    /// <summary>Quests are named "Q1", "Q2" and so on.</summary>
    public Story Quest(string type, string target = "", int count = 1, int level = 1, int tickets = 0)
    {
        // Without tickets the rewards become an empty list rather than a reward of zero.
        var reward = tickets > 0 ? $"{{ 'currency': {{ 'currencyType': 0, 'amount': {tickets} }} }}" : "";
        var data = Payload("QuestData", $"'reqLevel': {level}");
        // The count is read before the entry is added, so the first quest becomes Q1.
        _quests.Add($"{{ 'shortCode': 'Q{_quests.Count + 1}', 'type': '{type}', 'target': '{target}', "
            + $"'reqValue': {count}, 'rewards': [{reward}], 'data': {data} }}");
        return this;
    }

    /// <summary>Event actions are named "E1", "E2" and so on.</summary>
    public Story On(string eventType, string? trigger, params string[] steps)
    {
        // Without a trigger the property is left out altogether; its comma belongs to this piece,
        // so the JSON stays valid either way.
        var data = trigger is null ? "" : $"'data': {trigger}, ";
        _eventActions.Add($"{{ 'shortCode': 'E{_eventActions.Count + 1}', 'eventType': '{eventType}', 'savable': true, "
            + $"{data}'actions': [{string.Join(',', steps)}] }}");
        return this;
    }

    /// <summary>Returns in the first frame of play, with whatever was logged so far still unchecked.</summary>
    public TestGame Start(double tickets = 0, bool withTutorial = false)
    {
        var levels = new KvrInstallerSettings.LevelContainer { Levels = [TownLevel.Build, TownLevel.Build] };
        var game = new TestGame(1, Installer.From(bindings => bindings.Instance(levels)));
        // Settings that give a key twice are refused, so each catalogue is listed once, either
        // from its packaged file or inline.
        object[] catalogues =
        [
            .. from key in (string[])["Config", "Item", "Levels", "Trivia"] select new { key, type = "File" },
            Inline("Quest", _quests),
            Inline("EventActions", _eventActions),
            new { key = "ABTestGroup", type = "String", strValue = "control" },
        ];
        var settings = JsonSerializer.Serialize(new { remoteConfig = new { defaultData = catalogues } });
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings);

        // The changes below need a loaded profile and must be made before play begins, so they sit
        // between the two waits.
        game.Launch().UntilProfileLoaded();
        game.Services.ConfigService.GetByShortCode("InterstitialFrequency")!.MetaValue = $"{InterstitialSeconds}";
        game.Profile.Currency1.Amount = tickets;
        game.Data.CurrentTutorialStep = withTutorial ? 0 : TUTORIAL_OVER;
        return game.UntilPlaying();
    }

    /// <summary>
    /// Every single quote becomes a double one, so no target or other text may hold an apostrophe.
    /// An empty list gives { "list": [] }.
    /// </summary>
    private static object Inline(string key, List<string> entries) =>
        new { key, type = "String", strValue = $"{{ 'list': [{string.Join(',', entries)}] }}".Replace('\'', '"') };
}
