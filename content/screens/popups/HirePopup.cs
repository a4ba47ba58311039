/*
 * Builds the popup that offers a worker and leaves it switched off. Build lays out the portraits
 * and the row of buttons, gives them to a PopupWorkerBuy on the popup's root, and only then ties
 * the clicks to that view's methods. When the root is switched on, SharedRow sizes whichever
 * buttons are active at that moment.
 */
namespace Kavelor.Content;

/// <summary>The offer of a worker: its portrait, what it does, and one button for each way to hire it.</summary>
public static class HirePopup
{
    private const float WIDTH = 580;
    private const float PORTRAIT_SIZE = 232;

    public static PopupWorkerBuy Build(Component parent)
    {
        var popup = parent.Popup("HirePopup", "", WIDTH, 560);
        CounterCopies.Build(popup.Root);
        var stage = popup.Showcase(Palette.Teal);
        var buttons = popup.Body.Row("Buttons", 12, OfferPopups.BUTTON_HEIGHT).Bottom();
        var free = buttons.Button("HireFreeButton", "Free");
        var tickets = buttons.PriceButton("HireTicketButton", Pictures.Ticket);
        var gold = buttons.PriceButton("HireGoldButton", Pictures.GoldTicket, Palette.Gold);
        var ad = buttons.RewardedButton("HireAdButton", "Hire");
        // 580 less a margin of 24 on either side gives 532, the width of the popup's body.
        buttons.Node.Add(new SharedRow { Width = WIDTH - 2 * Widgets.PANEL_MARGIN });

        var view = popup.Node.Add(new PopupWorkerBuy
        {
            Title = popup.Title.Localized(),
            Description = popup.Line("").Localized(),
            FreeButton = free.Node,
            ScButton = tickets,
            ScPriceText = tickets.Caption(),
            HcButton = gold,
            HcPriceText = gold.Caption(),
            RewardedAdsButton = ad,
            Portraits = new Dictionary<WorkerType, Node>
            {
                [WorkerType.Valet] = Portrait(stage, People.Valet, Pictures.Capacity),
                [WorkerType.Cleaner] = Portrait(stage, People.Cleaner, Pictures.Broom),
                [WorkerType.Filler] = Portrait(stage, People.Cleaner, Pictures.Shirt(Palette.Orange)),
            },
        });
        free.OnClick(view.OnFreeButtonClicked);
        tickets.OnClick(view.OnSCButtonClicked);
        gold.OnClick(view.OnHCButtonClicked);
        // Closing only switches the root off and calls nothing on the view. The back key ends here
        // too, as it presses this button.
        popup.Close.OnClick(() => popup.Node.SetActive(false));
        return view;
    }

    /// <summary>
    /// The portraits share one spot and start hidden, so the one for the offered worker has to be
    /// switched on. The badge is a child and comes and goes with it.
    /// </summary>
    private static Node Portrait(Component stage, Figure figure, Sprite trade)
    {
        var portrait = stage.Picture("Portrait", Pictures.Portrait(figure, Color.White), PORTRAIT_SIZE).Bottom().Hidden();
        portrait.Picture("Badge", KitSprites.LippedCircle, 92, Palette.Cream).Center(160, -52).Picture("Trade", trade, 62).Center(0, 3);
        return portrait.Node;
    }

    /// <summary>Shares a width among the buttons that are on offer, each time the popup opens.</summary>
    private sealed class SharedRow : Component
    {
        private const float WIDEST_BUTTON = 300;

        public required float Width { get; init; }

        protected override void OnEnabled()
        {
            // Counted only on enabling, so switch the buttons on or off before the popup opens.
            var shown = Node.Children.Where(child => child.ActiveSelf).ToList();
            var spacing = Node.Require<StackLayout>().Spacing;
            // The buttons and the gaps between them fill the width: three get (532 + 12) / 3 - 12
            // = 169.3 each and two get 260, while one would get 532 and is held to 300. With none
            // shown the loop does not run.
            foreach (var button in shown)
                button.Rect().Sized(MathF.Min(WIDEST_BUTTON, (Width + spacing) / shown.Count - spacing), OfferPopups.BUTTON_HEIGHT);
        }
    }
}
