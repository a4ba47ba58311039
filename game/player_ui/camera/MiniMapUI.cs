/*
 * Applies one on/off state to the frame, the icon and the node of the injected MiniMap together,
 * all in ChangeState. The state comes from the stored setting at start, from the toggle, which
 * also stores it, or from a MinimapStateChanged signal while this view is enabled.
 */
namespace Kavelor.View;

/// <summary>The minimap's frame on the HUD, shown or hidden by the player's setting.</summary>
public sealed class MiniMapUI : BaseView
{
    /// <summary>The frame.</summary>
    public required Node MiniMapSprite { get; init; }

    /// <summary>Inside the frame; it is given what the minimap's camera sees.</summary>
    public required Image Picture { get; init; }

    public required Node ClosedIcon { get; init; }

    [Inject] private readonly MiniMap _miniMap = null!;

    public void SetMiniMapOnOff()
    {
        // A setting never stored reads as false, here as in OnStart, so the map starts hidden and
        // the first press shows it.
        var state = !SettingsStoreUtil.GetBool(SettingKeys.MINIMAP, false);
        SettingsStoreUtil.SetBool(SettingKeys.MINIMAP, state);
        ChangeState(state);
    }

    public void ChangeState(bool state)
    {
        MiniMapSprite.SetActive(state);
        _miniMap.Node.SetActive(state);
        ClosedIcon.SetActive(state);

        // Logged on each call, so the state applied at start is reported as well as later changes.
        var change = ServiceUtil.AnalyticsService.NewInstance<AnalyticsChangeSettings>();
        (change.ShortCode, change.State) = ("Minimap", state);
        ServiceUtil.AnalyticsService.LogEvent(change, true);
    }

    protected override void OnCreated() => Picture.Sprite = _miniMap.MinimapCamera.Target;

    protected override void OnStart() => ChangeState(SettingsStoreUtil.GetBool(SettingKeys.MINIMAP, false));

    protected override void OnEnabled() => SignalBus.Subscribe<KvrEvents.MinimapStateChanged>(OnMinimapStateChanged);

    protected override void OnDisabled() => SignalBus.TryUnsubscribe<KvrEvents.MinimapStateChanged>(OnMinimapStateChanged);

    private void OnMinimapStateChanged(KvrEvents.MinimapStateChanged signal) => ChangeState(signal.State);
}
