/*
 * Builds a hidden-until-asked popup of test buttons and two sliders, plus a frame rate read-out
 * that sits on the HUD itself. Construction comes in two steps, because MainCanvasView is given
 * this panel's nodes and sliders when it is created, while the buttons need that view's methods.
 * So the constructor makes the widgets, and Connect attaches the handlers once the view exists.
 */
namespace Kavelor.Content;

/// <summary>Cheats and tuning. Eight taps in the lower left corner of the screen open it.</summary>
public sealed class DeveloperPanel
{
    private const float BUTTON_WIDTH = 196;
    private const float BUTTON_HEIGHT = 54;
    private const int COLUMNS = 3;

    private readonly PopupWidget _popup;
    private readonly Button _corner;
    /// <summary>
    /// Buttons added so far, which is also the grid index of the next one.
    /// </summary>
    private int _buttonCount;

    public DeveloperPanel(Component hudPanel, Component popups)
    {
        _corner = hudPanel.Sheet("DeveloperCorner", Color.Clear).BottomLeft().Sized(40, 40).Pressable(new Button { Animates = false });

        var readOut = hudPanel.Text("", 22).Named("FrameRate").Outlined().OneLine().AlignLeft().BottomLeft(Hud.MARGIN, 8).Sized(140, 32).Hidden();
        FrameRate = readOut.Node.Add(new FrameRateView { Text = readOut }).Node;

        _popup = popups.Popup("DeveloperPanel", "Developer", 660, 510, Palette.Road);
        _popup.Close.OnClick(() => Node.SetActive(false));
        Distance = AddSlider("CameraDistance", "Camera distance", 10, 80, bottom: 56);
        BusCrowd = AddSlider("BusCrowd", "Bus crowd", 0, 100, bottom: 0);
        BusCrowd.Slider.WholeNumbers = true;
    }

    public Node Node => _popup.Node;
    public Node FrameRate { get; }
    public (Slider Slider, Label Value) Distance { get; }
    public (Slider Slider, Label Value) BusCrowd { get; }

    /// <summary>
    /// Call it once: a second call would append another set of buttons and double the handlers.
    /// </summary>
    public void Connect(MainCanvasView hud)
    {
        _corner.OnClick(hud.ShowCheatPanel);
        Distance.Slider.ValueChanged += _ => hud.ChangeCamaraDistance();
        BusCrowd.Slider.ValueChanged += _ => hud.ChangeMaxBoidSizeForBusMoving();

        AddButton("AddCurrency", "Add tickets", Palette.Green, hud.AddCurrencyForTest);
        AddButton("ShowFrameRate", "Frame rate", Palette.Teal, hud.ShowFpsDialog);
        AddButton("ShowInterstitial", "Show an ad", Palette.Blue, hud.ShowRewardedAd);

        // Runners belong to a match, and the panel is only reachable outside one.
        foreach (var order in Enum.GetValues<SpawnSupporterOrderType>().Where(order => order < SpawnSupporterOrderType.RedMeta))
            AddButton($"Spawn{order}", $"+ {order}", Palette.Purple, () => hud.OnTestSpawnSupporterButtonClicked((int)order));

        AddButton("FreeCamera", "Free camera", Palette.Teal, () =>
        {
            // The panel closes first, so that it does not cover the view being steered.
            Node.SetActive(false);
            // Inactive nodes are searched too, or a rig that is switched off would never be found.
            Node.Scene!.Root.GetAllInChildren<CameraOptions>(includeInactive: true).ForEach(rig => rig.Node.SetActive(true));
        });
        AddButton("WipeGame", "Wipe the save", Palette.Red, () => hud.ReloadScene(0));
    }

    private void AddButton(string name, string text, Color color, Action action)
    {
        // Fills rows from left to right. The fifth button has index 4, so row 1 and column 1,
        // which puts it 208 from the left and 66 from the top.
        var (row, column) = Math.DivRem(_buttonCount++, COLUMNS);
        _popup.Body.Button(name, text, color).Sized(BUTTON_WIDTH, BUTTON_HEIGHT).OnClick(action)
            .TopLeft(column * (BUTTON_WIDTH + 12), row * (BUTTON_HEIGHT + 12)).PivotCentered().Caption().FontSize = 22;
    }

    /// <summary>
    /// The value label starts empty; its text is left to the view that receives it.
    /// </summary>
    private (Slider, Label) AddSlider(string name, string caption, float min, float max, float bottom)
    {
        var row = _popup.Body.Group(name).BottomBand(bottom, 44);
        row.Text(caption, 22).OneLine().AlignLeft().Left().Sized(200, 40);
        return (row.Slider("Slider", 320, min, max).Left(204), row.Text("", 22).OneLine().AlignRight().Right().Sized(84, 40));
    }
}
