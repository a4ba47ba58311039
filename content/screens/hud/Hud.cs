namespace Kavelor.Content;

/// <summary>
/// The main canvas and everything on it: counters top right, the quest top centre, menu buttons down the left, followers up the right
/// and context buttons in the lower left corner, all of it off the middle of the view, where the player and the spots beside it are.
/// In a tall window the quest moves below the counters, and the sides shrink, as they take a larger share of its width.
/// </summary>
public static class Hud
{
    public const float MARGIN = 20;

    /// <summary>How far the lower right corner's minimap and followers stand above the window's foot, and in a tall window.</summary>
    public const float FOOT = 24, TALL_FOOT = 136;

    /// <summary>Where the sides are free again in a tall window, below the quest.</summary>
    public const float TALL_SIDES_TOP = 212;

    /// <summary>The sides of a tall window take a larger share of its width, so they shrink.</summary>
    public const float TALL_SIDES_SCALE = 0.85f;

    private const float SIDES_TOP = 104;
    private const float CONTEXT_BUTTON_HEIGHT = 72;

    /// <summary>Builds the HUD and binds its views, the ads controller and the analytics session.</summary>
    public static MainCanvasView Build(Scene scene)
    {
        scene.Bind(scene.Root.Child("Ads").Add(new AdUnitController()));
        scene.Bind(scene.Root.Child("Analytics").Add(new QrxAnalytics()));

        var canvas = scene.Root.Canvas("MainCanvas", SortOrders.HUD);
        var panel = canvas.Group("IngamePanel");
        var stick = panel.Joystick();
        stick.Node.Add(new JoystickHandler { Joystick = stick.Base!.Node });
        var swipeHint = SwipeHint.Build(panel);
        var minimap = MinimapFrame.Build(panel);
        var followers = FollowerRows.Build(panel, minimap);

        var settings = panel.RoundButton("SettingsButton", Pictures.Gear, Palette.Road).TopLeft(MARGIN + 14, MARGIN).PivotCentered();
        settings.Node.Add(new Shadow());
        var menu = panel.Column("MenuButtons", 26, 92).TopLeft(MARGIN, SIDES_TOP)
            .WhenTall(column => column.TopLeft(MARGIN, TALL_SIDES_TOP).Scaled(TALL_SIDES_SCALE));
        var hero = Pictures.Portrait(People.Characters[0], Color.White);
        var character = menu.MenuButton("CharacterButton", hero, "Heroes", Palette.Teal).Hidden();
        var workers = menu.MenuButton("WorkerButton", Pictures.Workers, "Workers", Palette.Purple).Hidden();
        var map = menu.MenuButton("MapButton", Pictures.Map, "Map", Palette.Blue).Hidden();

        // In the corner, not in the middle of the bottom: what lies ahead of a player who leads fans down the view stays in sight.
        var context = panel.Column("ContextButtons", 12, 216).BottomLeft(MARGIN, 24)
            .WhenTall(column => column.BottomLeft(MARGIN, 40).Scaled(TALL_SIDES_SCALE));
        var fuel = ContextButton(context, "FuelButton", "Refuel", Palette.Orange, Pictures.Fuel);
        var drop = ContextButton(context, "DropButton", "Let go", Palette.Red, Pictures.Drop);
        var upgrade = ContextButton(context, "StadiumUpgradeButton", "Stadium", Palette.Purple, Pictures.Upgrade);
        fuel.Node.Add(new Sway { Swell = 0.03f, Seconds = 0.9f });

        var questBox = QuestBox.Build(panel);
        var (counters, tickets, goldTickets) = Counters(panel, "CurrencyHolder");

        // Outside the panel, so that a match does not hide it.
        var saveNotice = SaveNotice.Build(canvas);
        var matchCanvas = canvas.Node.Canvas("MetaCanvas", SortOrders.MATCH).Hidden();
        var popups = canvas.Node.Canvas("Popups", SortOrders.POPUPS);
        var developer = new DeveloperPanel(panel, popups);
        scene.Bind(OfferPopups.Bag(popups));
        scene.Bind(OfferPopups.Flare(popups));
        scene.Bind(OfferPopups.DoublePile(popups));
        scene.Bind(HirePopup.Build(popups));
        scene.Bind(LevelCompleteScreen.Build(popups));

        var hud = canvas.Node.Add(new MainCanvasView
        {
            IngamePanel = panel.Node,
            MetaCanvasView = scene.Bind(matchCanvas.Node.Add(new MetaCanvasView { TutorialPointer = TutorialOverlay.Build(matchCanvas) })),
            TicketText = tickets.Amount,
            GoldTicketText = goldTickets.Amount,
            ScFlyingItem = FlyingIcons.Build(canvas, tickets, CurrencyType.Currency1),
            HcFlyingItem = FlyingIcons.Build(canvas, goldTickets, CurrencyType.Currency2),
            QuestBoxView = questBox,
            SupporterIndicatorView = followers,
            HandSwipeObject = swipeHint,
            TutorialPointer = TutorialOverlay.Build(canvas),
            Buttons = [character.Node, workers.Node, map.Node],
            Covers = [settings.Node, menu.Node, context.Node, counters.Node, followers.Node, questBox.Node, questBox.TipStrip, minimap.Node, saveNotice.Banner],
            CharacterButtonExclamation = character.Badge().Node,
            ButtonFuel = fuel.Node,
            StadiumUpgradeButton = upgrade.Node,
            DropSupporterButtonObject = drop.Node,
            SettingsPanel = SettingsScreen.Build(popups, () => canvas.Node.Require<MainCanvasView>().HideSettings()),
            RatingPopup = RatingPopup.Build(popups),
            CharacterSkinPanel = CharacterScreen.Build(popups),
            QuestionPopup = TriviaScreen.Build(popups),
            SagaMapView = scene.Bind(SagaMapScreen.Build(popups)),
            UpgradeWorkerView = WorkerScreen.Build(popups),
            CheatPanel = developer.Node,
            FpsDialog = developer.FrameRate,
            DistanceSlider = developer.Distance.Slider,
            DistanceSliderValueText = developer.Distance.Value,
            MaxBoidSlider = developer.BusCrowd.Slider,
            MaxBoidSliderValueText = developer.BusCrowd.Value,
        });

        settings.OnClick(hud.ShowSettings);
        character.OnClick(hud.ShowSkinPanel);
        workers.OnClick(hud.OnUpgradeWorkerButtonClicked);
        map.OnClick(hud.ShowSagaMap);
        fuel.OnClick(hud.OnFuelButtonClicked);
        drop.OnClick(hud.OnDropAllSupporterButtonClicked);
        upgrade.OnClick(hud.OnStadiumUpgradeButtonClicked);
        developer.Connect(hud);
        return scene.Bind(hud);
    }

    internal static (StackLayout Row, CounterWidget Tickets, CounterWidget GoldTickets) Counters(Component parent, string name)
    {
        var row = parent.Row(name, 30, 48).TopRight(MARGIN, MARGIN + 8);
        return (row, row.Counter("Tickets", Pictures.Ticket), row.Counter("GoldTickets", Pictures.GoldTicket));
    }

    private static Button ContextButton(Component row, string name, string text, Color color, Sprite icon)
    {
        var button = row.Button(name, text, color, icon).Sized(216, CONTEXT_BUTTON_HEIGHT).WithTutorialMask().Hidden();
        button.Icon().Sized(54, 54).Left(9, 4);
        button.Caption().Stretch(71, 4, 12, 11);
        button.Node.Add(new Shadow());
        return button;
    }
}
