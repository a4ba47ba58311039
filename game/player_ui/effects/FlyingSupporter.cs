namespace Kavelor.View;

/// <summary>Flies a little picture from each supporter of one team that the character catches to a place on the HUD.</summary>
public sealed class FlyingSupporter : BaseView
{
    private const float SHORTEST_PAUSE_SECONDS = 0.1f;
    private const float LONGEST_PAUSE_SECONDS = 0.3f;
    private const float BUMP_SECONDS = 0.1f;
    private const float BUMP_SCALE = 1.35f;

    public required Node Parent { get; init; }
    public required Node Target { get; init; }
    public required Func<Image> Template { get; init; }
    public bool IsTeamA { get; init; }
    public int MaxPoolSize { get; init; } = 20;
    public float DurationMin { get; init; } = 0.5f;
    public float DurationMax { get; init; } = 1.5f;

    /// <summary>Canvas units to either side of the supporter.</summary>
    public float SpawnRandomRange { get; init; } = 50;

    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teams = null!;

    private readonly Queue<Image> _ready = new();

    protected override void OnStart()
    {
        for (var i = 0; i < MaxPoolSize; i++)
        {
            var image = Template();
            image.Node.SetActive(false);
            _ready.Enqueue(Parent.Attach(image));
        }
    }

    protected override void OnEnabled() => SignalBus.Subscribe<KvrEvents.SupporterCatched>(OnSupporterCatched);

    protected override void OnDisabled() => SignalBus.TryUnsubscribe<KvrEvents.SupporterCatched>(OnSupporterCatched);

    private void OnSupporterCatched(KvrEvents.SupporterCatched signal)
    {
        if (signal.Supporter.IsFollowingValet || signal.Supporter.IsTeamA != IsTeamA)
            return;
        if (Camera.Main is not { } camera || !_ready.TryDequeue(out var image))
            return;

        var node = image.Node;
        var restingScale = node.LocalScale;
        image.Color = (IsTeamA ? _teams.TeamA : _teams.TeamB).Color;
        node.Position = new Vector3(camera.WorldToScreen(signal.PickupPoint.Position), 0);
        node.Rect().AnchoredPosition += new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * SpawnRandomRange;
        node.SetActive(true);

        new Sequence(node)
            .AppendInterval(Dice.Range(SHORTEST_PAUSE_SECONDS, LONGEST_PAUSE_SECONDS))
            .Append(node.MoveTo(Target.Position, Dice.Range(DurationMin, DurationMax)).Ease(Ease.InOutSine))
            .Append(node.ScaleTo(Target.LocalScale * BUMP_SCALE, BUMP_SECONDS).Ease(Ease.Linear))
            .Append(node.ScaleTo(Target.LocalScale, BUMP_SECONDS).Ease(Ease.Linear))
            .Unscaled()
            .OnComplete(() =>
            {
                node.SetActive(false);
                node.LocalScale = restingScale;
                _ready.Enqueue(image);
            });
    }
}
