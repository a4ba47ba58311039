namespace Quarrix.Utils;

/// <summary>The tutorial pointer's hole: a tap on it presses the button underneath.</summary>
public sealed class PointerClicker : BaseView, IPointerClickHandler
{
    public required Node FingerPointStart { get; init; }
    public required Node FingerPointEnd { get; init; }

    private readonly List<Graphic> _hits = [];

    /// <summary>Called after the button's own handlers.</summary>
    public Action? OnClick { get; set; }

    public void OnPointerClick(Vector2 point)
    {
        // The dark background is a child of the hole, so its taps arrive here too.
        Runtime.Ui.Raycast(point, _hits);
        if (_hits.Count == 0 || _hits[0].Node != Node)
            return;
        if (_hits.Select(hit => hit.Node.Get<Button>()).OfType<Button>().FirstOrDefault() is not { } button)
            return;

        button.Click();
        OnClick?.Invoke();
        SignalBus.Fire(new CoreEvents.ObjectClicked(button.Name));
    }
}
