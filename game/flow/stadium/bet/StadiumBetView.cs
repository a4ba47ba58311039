/*
 * Carries a bet from ShowBet through a pick and PlayMatch to ShowResult, which both the match
 * timer and the skip button can reach. Scores and goal minutes are drawn before the clock starts;
 * the clock only reveals them. Claim, close and ad all finish in Hide, which ends the round
 * through the stadium controller. _isPrizeOpen lets just one of the three through. The prize
 * depends on the cards and the stands, so it has to be worked out and paid before Hide resets
 * them.
 */
namespace Kavelor.View;

/// <summary>The end of a round: pick a team, watch the ninety minutes, take the prize.</summary>
public sealed class StadiumBetView : BaseView, IInitializable
{
    public const string REWARDED_AD_SHORTCODE = "WatchBetReward";

    /// <summary>The skip button can be pressed once the clock is past this minute.</summary>
    public const int SKIP_AFTER_MINUTE = 20;
    private const int MATCH_MINUTES = StadiumBetTeamScoreData.MATCH_MINUTES;
    private const int EMPTY_STANDS_PRIZE = 5;
    private const float VS_GROW_SECONDS = 0.5f;
    private const float KICK_OFF_SECONDS = 1;

    // Time for the prize to fly to its counter.
    private const float CLAIM_SECONDS = 1.4f;

    private static readonly Vector2 VsSize = new(70, 100);

    /// <summary>Seconds of play for the ninety minutes.</summary>
    public required int BetDuration { get; init; }

    public required RectTransform VsRect { get; init; }
    public required Slider MatchSlider { get; init; }
    public required Label SliderText { get; init; }
    public required Button ClaimTryAgainButton { get; init; }
    public required Label ClaimButtonText { get; init; }
    public required Button ReadyButton { get; init; }
    public required Button InstantFinishButton { get; init; }
    public required RewardedAdsButton RewardedAdsButton { get; init; }
    public required Label AdClaimButtonText { get; init; }
    public required Label TitleText { get; init; }
    public required StadiumTeamCardView TeamACardView { get; init; }
    public required StadiumTeamCardView TeamBCardView { get; init; }

    [Inject] private readonly StadiumController _stadiumController = null!;

    private bool _isTeamAChecked;
    private int _goldTicketPrize;
    private int _shownMinute;
    private Timer? _betTimer;

    // True from the final whistle until the first of claim, close and ad; the others then come too late.
    private bool _isPrizeOpen;

    /// <summary>From the kick-off to the result.</summary>
    public bool IsMatchRunning { get; private set; }

    /// <summary>
    /// As there are no draws, false means that team B has won.
    /// </summary>
    private bool IsTeamAWin => TeamACardView.Data.FinalScore > TeamBCardView.Data.FinalScore;
    /// <summary>
    /// Comparing the two flags covers both teams: a pick of B with a win for B is false == false,
    /// so the bet is won.
    /// </summary>
    private bool IsWon => IsTeamAWin == _isTeamAChecked;
    /// <summary>
    /// Watching the ad doubles a won prize and grants the plain one after a loss: 12 becomes 24, or
    /// stays 12.
    /// </summary>
    private int AdPrize => IsWon ? 2 * _goldTicketPrize : _goldTicketPrize;
    private TribuneEntity Tribunes => _stadiumController.CurrentStadium.TribuneEntity;

    public void Initialize()
    {
        RewardedAdsButton.Initialize(REWARDED_AD_SHORTCODE, OnRewardedAdCompleted);
        ClaimTryAgainButton.Clicked += OnClaimOrCloseClicked;
    }

    public void ShowBet()
    {
        Node.SetActive(true);
        TitleText.Text = "Choose Your Team!";
        TeamACardView.Initialize(Tribunes.GetTeamACount());
        TeamBCardView.Initialize(Tribunes.GetTeamBCount());
        MatchSlider.MaxValue = MATCH_MINUTES;
        ShowMinute(0);
        MatchSlider.Node.SetActive(true);
        // Only a starting value; the ready button stays locked until Pick has set the real choice.
        _isTeamAChecked = true;
        ReadyButton.Interactable = false;
        ReadyButton.Node.SetActive(true);
    }

    public void OnBlueTeamButtonClicked() => Pick(TeamACardView, TeamBCardView);

    public void OnRedButtonClicked() => Pick(TeamBCardView, TeamACardView);

    public void OnReadyButtonClicked() => PlayMatch().Forget();

    public void OnInstantFinishButtonClicked() => ShowResult();

    /// <summary>
    /// Ends the round as well as the view, so call it only when the prize is settled. EndGame may
    /// empty the stands and saves the player.
    /// </summary>
    public void Hide()
    {
        _isPrizeOpen = false;
        TeamACardView.Reset();
        TeamBCardView.Reset();
        RewardedAdsButton.Node.SetActive(false);
        ClaimTryAgainButton.Node.SetActive(false);
        _stadiumController.EndGame();
        Node.SetActive(false);
    }

    public override void Dispose()
    {
        RewardedAdsButton.Dispose();
        base.Dispose();
    }

    private void Pick(StadiumTeamCardView picked, StadiumTeamCardView other)
    {
        _isTeamAChecked = picked == TeamACardView;
        ReadyButton.Interactable = true;
        picked.Select();
        other.Deselect();
    }

    private async Task PlayMatch()
    {
        IsMatchRunning = true;
        TitleText.Text = "Match Time!";
        // Hidden before anything is awaited, so a second press cannot start another match.
        ReadyButton.Node.SetActive(false);
        VsRect.Node.SetActive(true);
        // Not awaited: the scores are drawn while the sign is still growing.
        _ = VsRect.SizeTo(VsSize, VS_GROW_SECONDS);
        TeamACardView.SetPlayerCard(_isTeamAChecked);
        TeamBCardView.SetPlayerCard(!_isTeamAChecked);

        // There are no draws.
        while (TeamACardView.Data.GenerateScore() == TeamBCardView.Data.GenerateScore())
            continue;
        foreach (var card in new[] { TeamACardView, TeamBCardView })
        {
            card.Deselect();
            card.ActivateScoreView();
            // Needs the final score, so it runs only once the loop above has settled on two
            // different ones.
            card.Data.GenerateScoreTimes();
        }

        await Delay(KICK_OFF_SECONDS);
        // Shown but locked; OnMatchClock unlocks it as the minutes pass.
        InstantFinishButton.Interactable = false;
        InstantFinishButton.Node.SetActive(true);
        _betTimer = Timer.Register("BetTimer", BetDuration, TimerCounting.Down, ShowResult, OnMatchClock, autoDestroyOwner: this);
    }

    private void OnMatchClock(float secondsLeft)
    {
        // Turns the time left into the minute played, rounded down. With a BetDuration of 10 and
        // 2.5 seconds left, 90 - 22.5 is 67.5, which gives minute 67.
        var minute = (int)(MATCH_MINUTES - secondsLeft / BetDuration * MATCH_MINUTES);

        // A slow frame passes several minutes, and their goals must not go missing.
        for (var passed = Math.Min(_shownMinute + 1, minute); passed <= minute; passed++)
        {
            // A jump from minute 10 to 13 runs 11, 12 and 13. A tick that stays within minute 13
            // runs 13 again, so the cards can be given the same minute more than once.
            TeamACardView.ExecuteScoreOperation(passed);
            TeamBCardView.ExecuteScoreOperation(passed);
        }
        if (minute != _shownMinute)
            ShowMinute(minute);
        InstantFinishButton.Interactable = minute > SKIP_AFTER_MINUTE;
    }

    private void ShowMinute(int minute)
    {
        _shownMinute = minute;
        SliderText.Text = $"{minute}'";
        MatchSlider.Value = minute;
    }

    private void ShowResult()
    {
        IsMatchRunning = false;
        // After a skip the timer is still running, and would bring up the result a second time.
        Timer.Cancel(_betTimer);
        MatchSlider.Node.SetActive(false);
        InstantFinishButton.Node.SetActive(false);
        TitleText.Text = IsWon ? "YOUR TEAM WINS!" : "OTHER TEAM WINS!";
        TeamACardView.ShowWinLoseView(IsTeamAWin);
        TeamBCardView.ShowWinLoseView(!IsTeamAWin);

        // Counts the seats of the team that was picked, whether it won or not. With 12 seated the
        // prize is 12, with none it is 5.
        var seated = _isTeamAChecked ? Tribunes.GetTeamACount() : Tribunes.GetTeamBCount();
        _goldTicketPrize = seated > 0 ? seated : EMPTY_STANDS_PRIZE;
        _isPrizeOpen = true;
        ClaimButtonText.Text = IsWon ? $"CLAIM {_goldTicketPrize}" : "Close";
        ClaimTryAgainButton.Node.SetActive(true);
        // AdPrize builds on _goldTicketPrize, so the text can be set only after that.
        AdClaimButtonText.Text = $"{AdPrize}";
        RewardedAdsButton.Node.SetActive(true);
    }

    private void OnClaimOrCloseClicked()
    {
        if (!_isPrizeOpen)
            return;
        _isPrizeOpen = false;
        // A lost bet pays nothing here, so the view closes without the wait for flying tickets.
        if (!IsWon)
        {
            Hide();
            return;
        }
        // The view stays up while the tickets fly, so its buttons are locked for that time; Claim
        // unlocks them for the next round.
        SetPrizeButtonsPressable(false);
        ServiceUtil.TaskService.RunAction(Claim);
    }

    private async Task Claim(TaskCompleteCallback onDone)
    {
        // The prize and the end of its round reach the disk together: a game ended while the tickets fly, by a kill after the
        // five-second save or by a quit, comes back with the round to play again and without the prize, so it is never paid twice.
        var hold = ServiceUtil.PlayerService.HoldSaves();
        Pay(_goldTicketPrize, from: ClaimTryAgainButton.Node);
        await Delay(CLAIM_SECONDS);
        // Nothing is awaited between this and Hide, whose EndGame saves the player. A pause here
        // would let a save store the prize while the round is still open.
        hold.Release();
        Hide();
        SetPrizeButtonsPressable(true);
        onDone(0);
    }

    private void OnRewardedAdCompleted()
    {
        // An ad that completes after the prize was claimed or closed pays nothing.
        if (!_isPrizeOpen)
            return;
        // Paid before Hide, because AdPrize reads the scores on the cards that Hide resets.
        Pay(AdPrize, from: RewardedAdsButton.Node);
        Hide();
    }

    private void Pay(int goldTickets, Node from) =>
        ServiceUtil.PlayerService.UpdateCurrency(new Currency(CurrencyType.Currency2, goldTickets), true, from);

    private void SetPrizeButtonsPressable(bool isPressable)
    {
        RewardedAdsButton.SetInteractable(isPressable);
        ClaimTryAgainButton.Interactable = isPressable;
    }
}
