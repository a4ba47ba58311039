/*
 * Turns a SupporterCatched signal into a flight across the HUD: OnStart fills a pool of pictures
 * under Parent, and the handler takes one, tints it, puts it where the pickup point appears on
 * screen and sends it to Target. The subscription lasts only while the component is enabled.
 */
namespace Kavelor.View;

/// <summary>Flies a little picture from each supporter of one team that the character catches to a place on the HUD.</summary>
public sealed class FlyingSupporter : BaseView
{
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

    private IconFlights _figures = null!;

    protected override void OnStart()
    {
        _figures = new(Target, DurationMin, DurationMax, SpawnRandomRange);
        _figures.Fill(Parent, () => Template().Node, MaxPoolSize);
    }

    protected override void OnEnabled() => SignalBus.Subscribe<KvrEvents.SupporterCatched>(OnSupporterCatched);

    protected override void OnDisabled() => SignalBus.TryUnsubscribe<KvrEvents.SupporterCatched>(OnSupporterCatched);

    private void OnSupporterCatched(KvrEvents.SupporterCatched signal)
    {
        // A supporter following a valet gets no picture, and the other team's are skipped, so an
        // instance serves only the team that IsTeamA picks.
        if (signal.Supporter.IsFollowingValet || signal.Supporter.IsTeamA != IsTeamA)
            return;
        // The camera is tested first, so without one no picture leaves the pool. When the pool has
        // none to give, the catch goes unshown.
        if (Camera.Main is not { } camera || !_figures.TryTake(out var figure))
            return;

        figure.Get<Image>()!.Color = (IsTeamA ? _teams.TeamA : _teams.TeamB).Color;
        figure.Position = new Vector3(camera.WorldToScreen(signal.PickupPoint.Position), 0);
        _figures.Fly(figure);
    }
}
