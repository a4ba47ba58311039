/*
 * Lays out the sea, the title, the ticket balance and the scrolling route, and returns the
 * SagaMapView that runs them. The view is given Stop as a method, not a finished stop, so that it
 * can make stops itself and put them into the scroll's content. Stop builds the parts for all
 * states of a level together and hands them to a SagaMapItemView. A MapStop on each root then
 * shifts the inner Place to its side of the route and spreads the dots.
 */
namespace Kavelor.Content;

/// <summary>The map: the stadiums as islands in a sea, along a dotted route that runs across a wide window and down a tall one.</summary>
public static class SagaMapScreen
{
    /// <summary>
    /// The side of the square slot that a stop takes in the layout, wider than the step between
    /// stops.
    /// </summary>
    private const float STOP_SIZE = 340;

    /// <summary>From one island to the next along the route. They overlap, as they lie on alternate sides of it.</summary>
    private const float STOP_DISTANCE = 228;

    private const int WAVES = 46;
    private const int ROUTE_DOTS = 17;

    public static SagaMapView Build(Component parent)
    {
        var sea = parent.Backdrop("SagaMap", Color.Hex(0x2C9BDD)).Hidden();
        sea.Sheet("Shallows", Color.Hex(0x6FD6F2), KitSprites.Fade);
        for (var i = 0; i < WAVES; i++)
        {
            var wave = sea.Picture("Wave", MapPictures.Wave, 54, Color.White.WithAlpha(0.28f));
            // Steps by a fraction and keeps the remainder, which scatters the waves without a
            // random source: the first three land at (0.03, 0.05), (0.78, 0.62) and (0.54, 0.19).
            // As anchors these are shares of the sea, so the waves spread with the window.
            wave.Rect.AnchorMin = wave.Rect.AnchorMax = new((i * 0.7549f + 0.03f) % 1, (i * 0.5698f + 0.05f) % 1);
            // Five different periods, from 2.4 to 3.8 seconds, keep the waves from swelling in
            // step.
            wave.Node.Add(new Sway { Swell = 0.12f, Seconds = 2.4f + i % 5 * 0.35f });
        }

        // The spacing is 228 - 340 = -112, which puts the middles of neighbouring slots 228 apart.
        // MapStop gets the same STOP_DISTANCE, so the dots would miss the next island if only one
        // of them changed.
        var scroll = sea.Scroll("Route", Axis.Horizontal, STOP_DISTANCE - STOP_SIZE).AxisWhenTall(Axis.Vertical);
        scroll.Stretch(0, 44, 0, 0).WhenTall(view => view.Center(0, -52).Sized(760, 1270).Scaled(0.92f));
        var title = sea.Sheet("Title", Palette.Orange, KitSprites.Lipped, 30).TopLeft(20, 16).Sized(280, 72);
        title.Picture("Icon", Pictures.Map, 52).Left(14, 4);
        title.Text("World Tour", 34).Outlined().OneLine().Stretch(72, 4, 14, 12);

        // The sea covers the HUD, and a price means little without the balance beside it.
        var balance = sea.Counter("Balance", Pictures.Ticket);
        balance.Root.TopRight(100, 26).Node.Add(new BalanceText { Text = balance.Amount, Currency = CurrencyType.Currency1 });

        var view = sea.Node.Add(new SagaMapView { SagaMapPartPrefab = Stop, ScrollRect = scroll, Content = scroll.Content.Node });
        var close = sea.CloseButton().TopRight(22, 22).OnClick(view.Close);
        sea.Node.Add(new BackButton { Button = close });
        return view;
    }

    /// <summary>
    /// The root keeps its slot in the layout while MapStop moves Place within it, so whatever
    /// should travel with the island belongs under stop, not root.
    /// </summary>
    private static SagaMapItemView Stop()
    {
        var root = new Node("Stop").Rect().Sized(STOP_SIZE, STOP_SIZE);
        var stop = root.Area("Place", STOP_SIZE, STOP_SIZE);
        // Made before the island so that the dots lie beneath it.
        var route = stop.Group("Route");
        // The dots get no position here. MapStop sets them at 1/18, 2/18 and so on up to 17/18 of
        // the way to the next stop.
        for (var i = 0; i < ROUTE_DOTS; i++)
            route.Picture("Dot", KitSprites.Circle, 11, Color.White.WithAlpha(0.85f));
        // It has to sit on the root, since it reads the axis from the parent's StackLayout and its
        // side from the root's place among its siblings.
        root.Node.Add(new MapStop { Place = stop, Route = route.Node, Distance = STOP_DISTANCE });

        var halo = stop.Sheet("Halo", Color.White.WithAlpha(0.75f), KitSprites.Glow).Center(0, 26).Sized(400, 290);
        // It starts without a sprite, and so needs its size set by hand; the item view receives it
        // as Image.
        var island = stop.Picture("Island", null, 0).Top().Sized(320, 250);

        // Only the island's middle takes the pointer, as the picture's empty corners lie over its neighbours' buttons.
        island.Sheet("Shore", Color.Clear).Center(0, -10).Sized(230, 150).RaycastTarget = true;
        var button = island.Node.Add(new Button());
        // The padlock is a child of the clouds, so hiding this one node uncovers the island.
        var locked = stop.Picture("Lock", MapPictures.Clouds, 300, Color.White.WithAlpha(0.92f)).Center(0, 20);
        locked.Picture("Padlock", Pictures.Lock, 66).Center(0, -6);
        var frame = stop.Sheet("Name", Palette.Teal, KitSprites.Lipped, 24).Bottom(66).Sized(214, 50);

        // The price row and the fly button below share the same place at the bottom, and the tags
        // overlap it too, so they read well only one at a time.
        var cost = stop.Row("Cost", 6, 60).Bottom();
        var buy = cost.PriceButton("BuyButton", Pictures.Ticket).Sized(136, 60);
        var ad = cost.AdButton("AdsButton", "Free").Sized(128, 60);
        var fly = stop.Button("FlyButton", "Fly there!", icon: Pictures.Helicopter).Bottom().Sized(230, 60);

        var view = root.Node.Add(new SagaMapItemView
        {
            LockImage = locked.Node,
            StadiumImage = halo,
            Image = island,
            Cost = cost.Node,
            CostCurrencyText = buy.Caption(),
            NameText = frame.Text("", 26).Outlined().OneLine().Stretch(10, 2, 10, 9).Localized(),
            Button = button,
            FrameBackground = frame,
            RewardedAdsButton = ad.Node.Add(new RewardedAdsButton { AdsButtonText = ad.Caption() }),
            CurrentMark = Tag(stop, "CurrentMark", "You are here", Pictures.Ball, 190).Node,
            CompletedMark = Tag(stop, "CompletedMark", "Completed", Pictures.Trophy, 176).Node,
            FlyButton = fly.Node,
            BoardingHint = Tag(stop, "BoardingHint", "Board the helicopter", Pictures.Helicopter, 270).Node,
            NotEnoughGoldView = stop.Notice("Not enough tickets!", Palette.Red, 300, height: 50),
        });
        // The island itself and the fly button both enter the level. The ad button gets no click
        // handler here, only its RewardedAdsButton component.
        button.OnClick(view.EnterLevel);
        fly.OnClick(view.EnterLevel);
        buy.OnClick(view.OnPurchase);
        return view;
    }

    /// <summary>
    /// The icon ends at 8 + 32 = 40, so the text starts at 44 to stay clear of it; a longer text
    /// needs a larger width.
    /// </summary>
    private static Image Tag(Component stop, string name, string text, Sprite icon, float width)
    {
        var tag = stop.Plate(name, Widgets.Smoke, 20).Bottom(20).Sized(width, 40);
        tag.Picture("Icon", icon, 32).Left(8);
        tag.Text(text, 20, Color.White).OneLine().Stretch(44, 2, 12, 2);
        return tag;
    }
}
