namespace Kavelor.View;

/// <summary>A flare stand: its spot offers a flare, and after one has burnt the stand waits out a cooldown.</summary>
public abstract class BaseFlareView : BaseView
{
    [Inject] private readonly PopupBuyFlare _popupBuyFlare = null!;

    public required FlareStandParts Parts { get; init; }

    /// <summary>The controller refers to its stand, so the stand finds it on the node above.</summary>
    public FlareController FlareController => Node.GetInParents<FlareController>()!;

    /// <summary>The flare starts to burn.</summary>
    public virtual void Activate()
    {
        Parts.RadialProgressBarView.StopAutomaticUpdate();
        Node.SetActive(false);
    }

    public virtual void Deactivate()
    {
        SetReady(false);
        Parts.Model.LocalPosition = Parts.Model.LocalEuler = Vector3.Zero;
        Node.SetActive(true);
        PlayTimer();
    }

    protected override void OnStart() =>
        Parts.ViewProgressBar.Initialize("Flare", null, () => _popupBuyFlare.Initialize(FlareController), null, null, true);

    private void PlayTimer() => Parts.RadialProgressBarView.AutomaticUpdate(FlareController.WaitDuration, null, OnProgressBarCompleted);

    private void OnProgressBarCompleted() => SetReady(true);

    private void SetReady(bool isReady)
    {
        Parts.Wiggle.Enabled = isReady;
        Parts.ViewProgressBar.SetEnable(isReady);
        Parts.Fx.SetActive(isReady);
        Parts.RadialProgressBarView.SetVisible(!isReady);
        Parts.RadialProgressBarView.SetActiveIcon(!isReady);
    }
}
