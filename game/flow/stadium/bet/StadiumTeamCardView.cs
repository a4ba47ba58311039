/*
 * Switches a card between two states on the same nodes. Initialize shows the supporter count;
 * ActivateScoreView then locks the button, hides the count and moves the icon aside for title and
 * score. Goals come in through ExecuteScoreOperation, which uses up entries of Data and lets Score
 * raise the running total and the Scored event. ShowWinLoseView puts the final result over that.
 * Reset undoes the score state and starts with fresh Data, after which Initialize brings the count
 * back.
 */
namespace Kavelor.View;

/// <summary>One team's card: first its seated supporters to pick by, then its score.</summary>
public sealed class StadiumTeamCardView : BaseView
{
    private const float TITLE_FADE_SECONDS = 2;
    private const float ICON_MOVE_SECONDS = 1;
    private const float SCORE_POP_SECONDS = 0.5f;

    public required Node SelectedFrameObject { get; init; }
    public required CanvasGroup TitleGroup { get; init; }
    public required Label TitleText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label BottomText { get; init; }
    public required Node CountTextContainer { get; init; }
    public required Label CountText { get; init; }
    public required RectTransform IconRect { get; init; }

    /// <summary>The icon's anchored position, width and height while the score shows.</summary>
    public required Vector4 MinimizeIconRect { get; init; }

    private (Vector2 Position, Vector2 Size) _defaultIconRect;
    private bool _isPlayerCard;
    private int _score;
    private Tween? _scoreTween;

    public event Action? Scored;

    /// <summary>
    /// Reset replaces the object, so a reference taken before it no longer reaches this card.
    /// </summary>
    public StadiumBetTeamScoreData Data { get; private set; } = new();

    private Button Button => Node.Require<Button>();

    public void Initialize(int teamCount)
    {
        CountText.Text = $"{teamCount}";
        CountTextContainer.SetActive(true);
        SetActive(true);
    }

    public void Select() => SelectedFrameObject.SetActive(true);

    public void Deselect() => SelectedFrameObject.SetActive(false);

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetPlayerCard(bool isPlayerCard) => _isPlayerCard = isPlayerCard;

    public void ActivateScoreView()
    {
        Button.Interactable = false;
        TitleText.Text = _isPlayerCard ? "You" : "Opponent";
        TitleGroup.FadeTo(1, TITLE_FADE_SECONDS);
        CountTextContainer.SetActive(false);
        IconRect.AnchoredPositionTo(new(MinimizeIconRect.X, MinimizeIconRect.Y), ICON_MOVE_SECONDS);
        IconRect.SizeTo(new(MinimizeIconRect.Z, MinimizeIconRect.W), ICON_MOVE_SECONDS);
        ScoreText.Node.LocalScale = Vector3.Zero;
        ScoreText.Node.ScaleTo(1, SCORE_POP_SECONDS).Ease(Ease.Flash);
    }

    public void DeactivateScoreView()
    {
        Button.Interactable = true;
        // Tweens still running would go on writing over the values set below, so they are killed
        // first.
        ScoreText.Node.KillTweens();
        TitleGroup.Node.KillTweens();
        IconRect.Node.KillTweens();
        _score = 0;
        ScoreText.Text = "0";
        ScoreText.Node.LocalScale = Vector3.Zero;
        TitleGroup.Alpha = 0;
        BottomText.Text = "";
        (IconRect.AnchoredPosition, IconRect.SizeDelta) = _defaultIconRect;
    }

    /// <summary>Shows one of the goals of that minute, if there is one left.</summary>
    public void ExecuteScoreOperation(int minute)
    {
        // Each call uses up one entry: with goals at 12, 12 and 40, two calls for minute 12 score
        // and a third does nothing.
        if (Data.ScoreGoalDurations.Remove(minute))
            Score();
    }

    public void Score()
    {
        // Ends a punch still in progress, so two quick goals do not drive the same scale at once.
        _scoreTween?.Finish();
        _scoreTween = ScoreText.Node.PunchScale(Vector3.One, SCORE_POP_SECONDS, vibrato: 1)
            .Ease(Ease.OutBack)
            .OnComplete(() => ScoreText.Node.LocalScale = Vector3.One);
        ScoreText.Text = $"{++_score}";
        Scored?.Invoke();
    }

    public void ShowWinLoseView(bool isWin)
    {
        // Comes from Data and not from the goals counted so far; _score keeps its value.
        ScoreText.Text = $"{Data.FinalScore}";
        SelectedFrameObject.SetActive(isWin);
        BottomText.Text = isWin ? "WIN" : "LOSE";
    }

    public void Reset()
    {
        Data = new();
        DeactivateScoreView();
        Deselect();
    }

    protected override void OnCreated()
    {
        // Must come before Reset, which writes this rectangle back to the icon and would otherwise
        // set it to zeros.
        _defaultIconRect = (IconRect.AnchoredPosition, IconRect.SizeDelta);
        Reset();
    }
}
