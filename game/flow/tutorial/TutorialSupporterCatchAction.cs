namespace Kavelor;

/// <summary>Drives the first bus in with a few supporters and waits until the player has caught them.</summary>
public sealed class TutorialSupporterCatchAction : TutorialPointingAction
{
    private const float DRIVE_SECONDS = 6;
    private const float BUS_YAW = -90;
    private const float ALIGHT_SECONDS = 0.35f;
    private const float LOOK_DELAY_SECONDS = 0.5f;
    private const float LOOK_SECONDS = 2;

    /// <summary>The queue that stays shut, so that nobody is dropped into it before the next step has explained it.</summary>
    public required string QueuePath { get; init; }

    [Inject] private readonly BusController _busController = null!;

    /// <summary>The queue stands only once its building has been built.</summary>
    public override TutorialFit Fit() => Runtime.Scenes.Find(QueuePath) is null ? TutorialFit.NotYet : TutorialFit.Fits;

    public override async Task Run(Action? onComplete)
    {
        Find(QueuePath).Require<BaseQueue>().Trigger.Enabled = false;
        CountUntilDone<KvrEvents.SupporterCatched>(ResumeBus + onComplete, signal => RemovePointer(signal.Supporter.Node));
        SignalBus.Subscribe<KvrEvents.SupporterLeavingToStadium>(OnSupporterLeaving);
        await Delay(StartingDelayTime);

        var bus = _busController.Bus.Node;
        bus.Position = _busController.BusEnter.Position;
        bus.Euler = new Vector3(0, BUS_YAW, 0);
        _ = bus.MoveTo(_busController.StopPoint.Position, DRIVE_SECONDS).Ease(Ease.OutSine).OnComplete(() => LetSupportersOut().Forget());
        await PlayerView.FreezeAndFocus(bus, Distance, DRIVE_SECONDS);
    }

    public override void Leave()
    {
        SignalBus.TryUnsubscribe<KvrEvents.SupporterLeavingToStadium>(OnSupporterLeaving);
        base.Leave();
    }

    private void ResumeBus()
    {
        _busController.IsWorking = true;
        if (IsDone)
            SignalBus.TryUnsubscribe<KvrEvents.SupporterLeavingToStadium>(OnSupporterLeaving);
    }

    // A player who dawdles until the first supporters lose patience needs another bus.
    private void OnSupporterLeaving(KvrEvents.SupporterLeavingToStadium signal)
    {
        RemovePointer(signal.Supporter.Node);
        ResumeBus();
    }

    private async Task LetSupportersOut()
    {
        // Catches of other supporters may have ended the step already, and then nothing would start the bus again.
        _busController.IsWorking = IsDone;

        Node? firstPointer = null;
        for (var i = 0; i < ReqValue; i++)
        {
            var supporter = _busController.CreateSupporter(i % 2);
            var pointer = PlacePointer(supporter.Node);
            firstPointer ??= pointer;
            supporter.BusSpawnActions();
            await Delay(ALIGHT_SECONDS);
        }

        if (firstPointer is { IsDestroyed: false })
            await Delay(LOOK_DELAY_SECONDS);
        if (firstPointer is { IsDestroyed: false, Parent: { } first })
            await PlayerView.FreezeAndFocus(first, 0, LOOK_SECONDS);
        _busController.MoveToExitPoint();
    }
}
