namespace Kavelor.Playtest;

/// <summary>
/// What a newcomer makes of the quest without reading it: it follows the guide line to the spot at its end; with no line it taps
/// the quest box once and goes to look at what the camera showed. Whatever is left, the daily work and the taps, it does as the
/// scripted player does.
/// </summary>
public sealed class ScreenReading(Sight sight, Controls controls, StraightLegs legs)
{
    private const float SPOT_REACH = 1.5f;
    private const float STAY_SECONDS = 15;
    private const float WATCHING_SECONDS = 3;

    /// <summary>Near enough to what the camera showed to see what there is to do.</summary>
    private const float LOOKED_DISTANCE = 4;

    private QuestModel? _asked;

    /// <summary>The end of the active quest's guide line that is nearest, while one is drawn.</summary>
    public Vector2? LineEnd => ((LineController[])[sight.Player.LineController, sight.Player.SecondLineController])
        .Where(line => line.IsRunning)
        .Select(line => (Vector2?)line.Node.Require<LineRenderer>().To.XZ())
        .MinBy(end => Vector2.Distance(end!.Value, sight.Position));

    /// <summary>Put in place of the scripted player's errand for the quest, which is none when it cannot be done yet.</summary>
    public Errand? Instead(Errand? forQuest)
    {
        if (sight.Quest is not { } quest)
            return forQuest;
        if (LineEnd is { } end)
            return forQuest is null || IsTap(quest) ? forQuest : FollowLine(end, quest);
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
                || sight.Profile.Currency1.Amount < 1 && quest.Type == nameof(KvrEvents.BuildingCompleted));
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

    private Vector2? GroundInTheMiddle()
    {
        var camera = sight.All<Camera>().Find(candidate => candidate.IsRunning && candidate.Node.Tag == Camera.MAIN_TAG);
        if (camera is null || camera.Node.Forward.Y > -0.05f)
            return null;
        var (eye, look) = (camera.Node.Position, camera.Node.Forward);
        return (eye + look * (-eye.Y / look.Y)).XZ();
    }
}
