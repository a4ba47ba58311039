namespace Kavelor.Playtest;

/// <summary>Answers whatever covers the grounds: an ad, the tutorial's pointer, a popup, a full screen or the stadium's views.</summary>
public sealed class Screens
{
    private readonly Sight _sight;
    private readonly PlayStyle _style;
    private readonly Controls _controls;
    private readonly Whims? _whims;

    /// <summary>From front to back. An answer tells whether it found something to do.</summary>
    private readonly List<(string Name, Func<bool> IsOpen, Func<bool> Answer)> _screens = [];

    /// <summary>How long a screen is read before it is answered; drawn afresh for each.</summary>
    private readonly Func<float> _reading;

    private double _openedAt;
    private float _readingSeconds;

    public Screens(Sight sight, PlayStyle style, Controls controls, Shopping shopping, Whims? whims, Func<float>? reading = null)
    {
        const float READING_SECONDS = 0.6f;

        (_sight, _style, _controls, _whims, _reading) = (sight, style, controls, whims, reading ?? (() => READING_SECONDS));
        var match = new MatchDay(sight, style, controls);
        var ads = sight.Get<IAdProvider>() as HouseAdProvider;

        _screens.Add(("Ad", () => ads is { IsShowing: true }, AnswerAd));
        Add<TutorialPointer>(FollowPointer);
        Add<TutorialIndicatorAction>(_ => controls.TapAny(sight.Hud.QuestBoxView.Node), step => step.BlackPanel.IsActive);
        Add<RatingView>(Close);
        Add<SettingsView>(Close);
        Add<PopupBag>(bag => TapAd(bag.RewardedAdsButton.Node) || Close(bag));
        Add<PopupBuyFlare>(flare => controls.TapAny(flare.FreeBuyButton) || TapAd(flare.WatchAdButton) || Close(flare));
        Add<PopupWorkerBuy>(Hire);
        Add<QuestionView>(AnswerTrivia);
        Add<LevelCompleteView>(finale => controls.Tap(finale.Button));
        Add<SagaMapView>(FlyOn);
        Add<CharacterSelectView>(screen => shopping.Buy(screen) || Close(screen));
        Add<UpgradeWorkerView>(screen => shopping.Buy(screen) || Close(screen));
        Add<StadiumUpgradeView>(screen => shopping.Buy(screen) || Close(screen));
        Add<StadiumBetView>(match.Bet);
        _screens.Add(("Match", () => sight.Stadium.IsMetaViewActive, match.TapRunner));
        _screens.Add(("Other", () => sight.Runtime.Ui.IsModal, controls.CloseAnything));
    }

    /// <summary>The front-most screen that was open when last answered.</summary>
    public string? Current { get; private set; }

    /// <summary>Every screen that is open now, from front to back.</summary>
    public IEnumerable<string> Open => _screens.Where(screen => screen.IsOpen()).Select(screen => screen.Name);

    /// <summary>False when the grounds are in view.</summary>
    public bool Answer()
    {
        var front = Open.FirstOrDefault();
        if (front != Current)
            (Current, _openedAt, _readingSeconds) = (front, _sight.Now, _reading());
        if (front is null || _sight.Now - _openedAt < _readingSeconds)
            return front is not null;

        // Two screens may be open at once, in another order than is guessed here; the one behind then finds nothing to tap.
        if (front == "Ad")
            AnswerAd();
        else if (_whims?.Meddle() != true)
            _ = _screens.Exists(screen => screen.IsOpen() && screen.Answer());
        return true;
    }

    private void Add<T>(Func<T, bool> answer, Func<T, bool>? isOpen = null) where T : Component
    {
        foreach (var screen in _sight.All<T>())
            _screens.Add((typeof(T).Name, () => screen.Node.IsActive && (isOpen?.Invoke(screen) ?? true), () => answer(screen)));
    }

    private bool Close(Component screen) => _controls.Close(screen.Node);

    private bool TapAd(Node button) => _style.WatchesAds && _controls.TapAny(button);

    private bool AnswerAd() => (_style.WatchesAds && _sight.Get<AdUnitController>().RewardedAdIsWatching) || _controls.CloseAnything();

    private bool FollowPointer(TutorialPointer pointer)
    {
        var hole = pointer.MaskCircle.IsRunning ? pointer.MaskCircle : pointer.MaskSquare;
        _controls.TapScreen(hole.Node.Rect().ScreenRect.Center);
        return true;
    }

    private bool Hire(PopupWorkerBuy popup) => _controls.TapAny(popup.FreeButton)
        || _controls.Tap(popup.ScButton)
        || _controls.Tap(popup.HcButton)
        || TapAd(popup.RewardedAdsButton.Node)
        || Close(popup);

    // It knows no more about football than any stranger, and guesses.
    private bool AnswerTrivia(QuestionView quiz) => quiz.AnwersPlaceHolder.IsActive
        ? _controls.Tap(quiz.AnswerButtons[(int)_sight.Now % quiz.AnswerButtons.Count])
        : TapAd(quiz.DoubleCurrencyButton) || Close(quiz);

    private bool FlyOn(SagaMapView map)
    {
        var isAboard = !_sight.Player.Node.IsActive;
        var next = _sight.Services.GetService<KvrLevelService>().GetByLevelId(_sight.Data.CurrentLevel + 1);
        foreach (var card in isAboard ? map.Content.GetAllInChildren<SagaMapItemView>() : [])
        {
            if (card.FlyButton.IsActive)
                return _controls.TapAny(card.FlyButton);
            if (card.Cost.IsActive && _sight.CanPay(next?.Cost))
                return _controls.Tap(card.Cost.GetAllInChildren<Button>().Find(button => button.Node != card.RewardedAdsButton.Node));
        }
        return Close(map);
    }
}
