using System.Text.RegularExpressions;

namespace Kavelor.Playtest;

/// <summary>
/// What a newcomer makes of the screen: it follows the guide line to the spot at its end; with no line it taps the quest box once
/// and goes to look at what the camera showed. The only words that it reads are a tip's, and it does what they say. Whatever is
/// left, the daily work and the taps, it does as the scripted player does.
/// </summary>
public sealed class ScreenReading(Sight sight, Controls controls, StraightLegs legs, Screens screens)
{
    private const float SPOT_REACH = 1.5f;
    private const float STAY_SECONDS = 15;
    private const float WATCHING_SECONDS = 3;

    /// <summary>A box that has shrunk to less than this share of its size is on its way out, and cannot be read.</summary>
    private const float READABLE_SCALE = 0.5f;

    /// <summary>How long a person tries what a tip says before tapping where its finger points.</summary>
    private const float TRYING_SECONDS = 10;

    /// <summary>Near enough to what the camera showed to see what there is to do.</summary>
    private const float LOOKED_DISTANCE = 4;

    private static readonly Regex Tap = new(@"\btap\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    private static readonly Regex LetGo = new(@"\blet go\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private QuestModel? _asked;
    private (string? Words, double Since) _told;

    public Sight Sight => sight;

    /// <summary>The end of the active quest's guide line that is nearest, while one is drawn.</summary>
    public Vector2? LineEnd => ((LineController[])[sight.Player.LineController, sight.Player.SecondLineController])
        .Where(line => line.IsRunning)
        .Select(line => (Vector2?)line.Node.Require<LineRenderer>().To.XZ())
        .MinBy(end => Vector2.Distance(end!.Value, sight.Position));

    /// <summary>The words in the quest box, while it stands at a size that can be read.</summary>
    public string? QuestShown => sight.Hud.QuestBoxView is { Node: { IsActive: true, LocalScale.X: >= READABLE_SCALE } } view
        && view.Title.Node.Get<ITextView>() is { Text.Length: > 0 } title
            ? title.Text
            : null;

    /// <summary>The words under the quest box that tell what holds the quest up, while they show.</summary>
    public string? HoldupTip => sight.Hud.QuestBoxView is { Node.IsActive: true, TipStrip.IsActive: true } view
        && view.Tip.Node.Get<ITextView>() is { Text.Length: > 0 } tip
            ? tip.Text
            : null;

    /// <summary>The words of the quest that a tip points at, while one dims the screen; empty when the box says nothing.</summary>
    public string? Tip => sight.Hud.TutorialPointer.Node.IsActive
        || sight.All<TutorialIndicatorAction>().Exists(step => step.BlackPanel.IsActive)
            ? QuestShown ?? ""
            : null;

    /// <summary>
    /// Whether the newcomer is still doing what the words in the box say, where they ask for a tap on the box itself, by a quest met
    /// by that tap or a tip that points there: a person first tries what they say, and taps only after a while, unless they say to
    /// tap. A tip that points at another button says what that button is for.
    /// </summary>
    public bool IsDoingWhatItSays
    {
        get
        {
            var words = QuestShown;
            if (words != _told.Words)
                _told = (words, sight.Now);
            var isAskedToTap = Tip is null ? sight.Quest?.Type == nameof(KvrEvents.ObjectiveButtonClicked) : IsTipOnTheBox;
            return isAskedToTap && words is { Length: > 0 } && !Tap.IsMatch(words) && sight.Now - _told.Since < TRYING_SECONDS;
        }
    }

    private bool IsTipOnTheBox
    {
        get
        {
            var pointer = sight.Hud.TutorialPointer;
            var hole = pointer.MaskCircle.IsRunning ? pointer.MaskCircle : pointer.MaskSquare;
            var box = sight.Hud.QuestBoxView.Node.Rect().ScreenRect;
            return (pointer.Node.IsActive && box.Contains(hole.Node.Rect().ScreenRect.Center))
                || sight.All<TutorialIndicatorAction>().Exists(step => step.BlackPanel.IsActive);
        }
    }

    /// <summary>
    /// A popup, a full screen or the match covers the grounds. A tip does not: the grounds show through it, unless it points at a
    /// button of such a screen.
    /// </summary>
    public bool IsScreenUp => screens.Open.Any(screen => screen is not (nameof(TutorialPointer) or nameof(TutorialIndicatorAction)));

    /// <summary>Whether a place in the world is drawn inside the window.</summary>
    public bool IsInView(Vector3 place)
    {
        if (MainCamera() is not { } camera)
            return false;
        var seen = camera.WorldToViewport(place);
        return seen.Z > camera.Near && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }

    /// <summary>Put in place of the scripted player's errand for the quest, which is none when it cannot be done yet.</summary>
    public Errand? Instead(Errand? forQuest)
    {
        // Words under the box that say to let go of the fans behind name the button that mends it, and no line leads there: the
        // quest's own lines, still drawn, lead where those fans will not go in, and whoever stands there waits for good.
        if (HoldupTip is { } why && LetGo.IsMatch(why) && sight.Player.GroupController.BoidCount > 0)
            return new Errand("let go, as the words under the quest say", Steps.Once(() => controls.TapAny(sight.Hud.DropSupporterButtonObject)));

        if (sight.Quest is not { } quest)
            return forQuest;

        // Words that ask for more than a tap are done first: along the line where one is drawn, else by the daily work, which wakes
        // a sleeping worker in view.
        var isToldMore = IsDoingWhatItSays;
        if (LineEnd is { } end)
        {
            // What holds the quest up is mended where the line now leads, whatever the quest itself asks for meanwhile.
            if (HoldupTip is not null)
                return FollowLine(end, quest);
            return forQuest is null || (IsTap(quest) && !isToldMore) ? forQuest : FollowLine(end, quest);
        }
        if (isToldMore)
            return null;
        if (_asked != quest && sight.Hud.QuestBoxView.Node.IsActive)
            return AskTheBox(quest);
        return forQuest;
    }

    // Quests that are met by a tap on the screen need no walk, even where a line is drawn.
    private static bool IsTap(QuestModel quest) =>
        quest.Type is nameof(KvrEvents.ObjectiveButtonClicked) or nameof(KvrEvents.CharacterAttributeUpgraded) or nameof(CoreEvents.CurrencySpent);

    private Errand FollowLine(Vector2 end, QuestModel quest)
    {
        // What is drawn at the end: the outline there, or else the smallest place to stand.
        var spot = sight.All<Collider>()
            .Where(collider => collider is { IsRunning: true, Node.Layer: Layers.PLAYER_AREA } && collider.DistanceTo(end) < SPOT_REACH)
            .OrderBy(collider => legs.HasOutline(collider) ? 0 : 1)
            .ThenBy(collider => collider.DistanceTo(end))
            .ThenBy(collider => collider.Bounds.Size.XZ().Length())
            .FirstOrDefault();
        // A spot that is stood on already may have spent its one answer for this visit.
        var walk = spot is null ? legs.WalkTo(end) : legs.StepOff(spot).Concat(legs.Reach(spot));
        var steps = walk.Concat(legs.Stand(STAY_SECONDS))
            .Until(() => sight.Quest != quest || LineEnd is not { } now || Vector2.Distance(now, end) > SPOT_REACH
                || HoldupTip is null && sight.Profile.Currency1.Amount < 1 && quest.Type == nameof(KvrEvents.BuildingCompleted));
        return new Errand($"follow the line to ({end.X:0}, {end.Y:0})", steps);
    }

    private Errand AskTheBox(QuestModel quest)
    {
        _asked = quest;
        return new Errand("tap the quest box and look", Look());

        IEnumerable<Vector2> Look()
        {
            if (!controls.TapAny(sight.Hud.QuestBoxView.Node))
                yield break;
            var camera = sight.Get<CameraHandlerV2>();
            Vector2? shown = null;
            for (var end = sight.Now + WATCHING_SECONDS; sight.Now < end && (shown is null || camera.IsWorking);)
            {
                if (camera.IsWorking)
                    shown = GroundInTheMiddle();
                yield return Vector2.Zero;
            }
            if (shown is not { } place)
                yield break;
            foreach (var step in legs.WalkTo(place).Until(() => Vector2.Distance(sight.Position, place) < LOOKED_DISTANCE))
                yield return step;
        }
    }

    private Camera? MainCamera() => sight.All<Camera>().Find(candidate => candidate.IsRunning && candidate.Node.Tag == Camera.MAIN_TAG);

    private Vector2? GroundInTheMiddle()
    {
        if (MainCamera() is not { } camera || camera.Node.Forward.Y > -0.05f)
            return null;
        var (eye, look) = (camera.Node.Position, camera.Node.Forward);
        return (eye + look * (-eye.Y / look.Y)).XZ();
    }
}
