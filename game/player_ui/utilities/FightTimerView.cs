/*
 * Shows a fight's remaining seconds, a draining bar and both teams' counts, driven from outside.
 * Initialize paints the team names and colours, and a TeamChanged signal paints them again.
 * UpdateFightCounter sets how much of the bar one step takes, Activate lights the dial, and each
 * Decrease takes off one second; DeActivate swaps the dial's picture, hides the timer and refills
 * the bar for the next fight. No clock runs here: _secondsShown and the bar move only when these
 * methods are called.
 */
namespace Kavelor.View;

/// <summary>A fight's countdown between the two teams' head counts.</summary>
public sealed class FightTimerView : BaseView
{
    private const float GROW_SECONDS = 0.6f;
    private const float PUNCH_SECONDS = 0.65f;
    private const int PUNCH_VIBRATO = 2;
    private const float PUNCH_ELASTICITY = 0.05f;

    public Vector3 PunchStrength { get; init; } = new(8);
    public Vector3 PunchStrengthTeams { get; init; } = new(2);
    public Vector3 FightStartedScale { get; init; } = new(0.3f);
    public Vector3 FightOverScale { get; init; } = new(0.25f);
    public float ShadowAlphaValue { get; init; }

    /// <summary>Its parent carries the picture that shows whether a fight is on.</summary>
    public required Label Timer { get; init; }

    public required Label TeamACount { get; init; }
    public required Label TeamBCount { get; init; }
    public required Label TeamATitle { get; init; }
    public required Label TeamBTitle { get; init; }
    public required Image TeamABackground { get; init; }
    public required Image TeamBBackground { get; init; }
    public required Image ProgressBar { get; init; }
    public required Sprite Colorful { get; init; }
    public required Sprite BlackAndWhite { get; init; }

    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teams = null!;

    /// <summary>
    /// The share of the bar that one Decrease takes. UpdateFightCounter replaces it; until then ten
    /// steps empty a full bar.
    /// </summary>
    private float _decrease = 0.1f;
    private int _secondsShown;
    private Tween? _teamATween;
    private Tween? _teamBTween;

    public void Initialize()
    {
        SignalBus.Subscribe<KvrEvents.TeamChanged>(ApplyTeams);
        ApplyTeams();
    }

    public void Activate(int fightTime)
    {
        ShowDial(Colorful, FightStartedScale, showsTimer: true);
        ShowSeconds(fightTime);
    }

    public void DeActivate()
    {
        ShowDial(BlackAndWhite, FightOverScale, showsTimer: false);
        ProgressBar.Fill = 1;
    }

    public void Decrease()
    {
        // Steps such as 1/3 do not add up exactly, so the clamp keeps the bar within 0 and 1.
        ProgressBar.Fill = Maths.Clamp01(ProgressBar.Fill - _decrease);
        ShowSeconds(_secondsShown - 1);
        Punch(Timer, PunchStrength);
    }

    public void UpdateTeamACount(int count) => UpdateCount(TeamACount, count, ref _teamATween);

    public void UpdateTeamBCount(int count) => UpdateCount(TeamBCount, count, ref _teamBTween);

    public void UpdateFightCounter(int seconds)
    {
        // 20 seconds give steps of 0.05, so a full bar is empty after 20 calls of Decrease.
        _decrease = 1f / seconds;
        ShowSeconds(seconds);
    }

    private static Tween Punch(Label label, Vector3 strength) => label.Node.PunchScale(strength, PUNCH_SECONDS, PUNCH_VIBRATO, PUNCH_ELASTICITY);

    private void UpdateCount(Label label, int count, ref Tween? punch)
    {
        label.SetText(count);
        // A count that changes during a punch is shown at once but starts no second punch, so
        // quick changes do not pile up on the scale.
        if (punch is not { IsActive: true })
            punch = Punch(label, PunchStrengthTeams);
    }

    private void ShowSeconds(int seconds) => Timer.SetText(_secondsShown = seconds);

    private void ShowDial(Sprite picture, Vector3 scale, bool showsTimer)
    {
        var dial = Timer.Node.Parent!;
        dial.ScaleTo(scale, GROW_SECONDS);
        dial.Require<Image>().Sprite = picture;
        Timer.Node.SetActive(showsTimer);
    }

    private void ApplyTeams()
    {
        Apply(_teams.TeamA, TeamATitle, TeamABackground);
        Apply(_teams.TeamB, TeamBTitle, TeamBBackground);
    }

    private void Apply(KvrInstallerSettings.TeamColorSettings.TeamColor team, Label title, Image background)
    {
        title.Text = Runtime.Localization.Translate(team.Name);
        background.Color = team.Color;
        // The background's node must carry a Shadow, which takes the team's colour with an alpha
        // of its own.
        background.Node.Require<Shadow>().Color = team.Color.WithAlpha(ShadowAlphaValue);
    }
}
