namespace Quarrix.Utils;

/// <summary>Darkens the screen but for a hole over one button, and moves a finger onto it. Whoever shows the pointer also hides it.</summary>
public sealed class TutorialPointer : Component
{
    private const float FINGER_SECONDS = 0.5f;

    public required PointerClicker MaskCircle { get; init; }
    public required PointerClicker MaskSquare { get; init; }
    public required Node Finger { get; init; }

    private PointerClicker? _selectedMask;
    private RectTransform? _background;
    private RectTransform? _spot;
    private Node? _fingerEnd;
    private float _fingerProgress;

    /// <summary>Runs on the active node at a path of names; without one nothing happens.</summary>
    public void Run(string targetPath, string maskType, Action? onClick) => Run(Runtime.Scenes.Find(targetPath), maskType, onClick);

    /// <summary><paramref name="maskType"/> is "Circle" or "Square"; any other keeps the shape of the last run.</summary>
    public void Run(Node? target, string maskType, Action? onClick)
    {
        if (target is null)
            return;

        _selectedMask = maskType switch { "Circle" => MaskCircle, "Square" => MaskSquare, _ => _selectedMask ?? MaskCircle };
        MaskCircle.Node.SetActive(_selectedMask == MaskCircle);
        MaskSquare.Node.SetActive(_selectedMask == MaskSquare);
        _selectedMask.OnClick = onClick;

        var sheet = _selectedMask.Node.GetInChildren<HoleMask>() ?? throw new InvalidOperationException("The hole has no background.");
        sheet.Inverted = true;
        _background = sheet.Rect;
        _spot = (target.FindChild("TutorialMask") ?? target).Rect();
        _fingerEnd = _spot.Node.FindChild("FingerEndPoint") ?? _selectedMask.FingerPointEnd;

        Finger.SetActive(true);
        Finger.KillTweens();
        _fingerProgress = 0;
        Tween.Value(Finger, 0, 1, FINGER_SECONDS, progress => _fingerProgress = progress).Ease(Ease.OutSine).Unscaled();
        CoverTarget();
    }

    protected override void OnCreated() => Finger.SetActive(_spot is not null);

    // The button may still be sliding in, or the window may be resized; a hole left behind would lock the player out.
    protected override void OnLateUpdate() => CoverTarget();

    private void CoverTarget()
    {
        if (_spot is not { IsDestroyed: false } || _selectedMask is null)
            return;
        Cover(_selectedMask.Node.Rect(), _spot.ScreenRect);
        Cover(_background!, new(Vector2.Zero, Runtime.ScreenSize));
        Finger.Position = Vector3.Lerp(_selectedMask.FingerPointStart.Position, _fingerEnd!.Position, _fingerProgress);

        static void Cover(RectTransform rect, Rect pixels)
        {
            rect.Size = pixels.Size / rect.PixelsPerUnit;
            rect.Node.Position = new(pixels.Min + rect.Pivot * pixels.Size, 0);
        }
    }
}
