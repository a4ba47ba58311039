/*
 * Drives the character selection panel in a running game: the tests tap controls by node path, run
 * time forward, then compare tickets, player stats and saved character data. Each test builds and
 * disposes its own game, and reaches the panel through Open, which chains into further taps.
 * Prices come from the item data rather than being written out here, and the ad tests overwrite a
 * cost there before they first open the panel.
 */
namespace Kavelor.Tests;

public sealed class CharacterSelectTests
{
    [Fact]
    public void A_character_is_bought_only_at_its_full_price_and_takes_over_for_good()
    {
        using var game = TestGame.AfterTutorial();
        var price = game.Services.ItemService.GetByShortCode("Character02")!.GetData<ItemData>()!.Cost.Amount;
        var firstSpeed = game.Player.WalkSpeed;
        game.Profile.Currency1.Amount = price - 1;
        // One ticket short, so neither tap may take effect: the character stays unowned, and an
        // upgrade on it must not charge or create its data.
        Open(game).Tap("Character02/SelectButton").Tap("Character02/Speed/UpgradeSpeedButton").Run(0.5f);
        Assert.Equal((price - 1, null), (game.Tickets, game.Data.GetCharacter("Character02")));
        Assert.Equal(1, game.Hud.CharacterSkinPanel.NotEnoughGoldView.Node.Require<CanvasGroup>().Alpha);

        // The balance now equals the price exactly, so the purchase must succeed and leave 0.
        game.Profile.Currency1.Amount++;
        game.Tap("Character02/SelectButton").Run(0.6f);
        Assert.False(game.Shows("CharacterSelect"));
        Assert.Equal(0, game.Tickets);
        Assert.True(game.Player.WalkSpeed > firstSpeed);

        // Restarting first shows that both ownership and selection were saved, not just held in
        // the panel.
        Open(game.Restart());
        Assert.Equal(("Select", "Selected"), (game.TextAt("Character01/SelectButton"), game.TextAt("Character02/SelectButton")));
    }

    [Fact]
    public void An_attribute_is_paid_for_level_by_level_up_to_its_highest()
    {
        using var game = TestGame.AfterTutorial(tickets: 10_000);
        var steps = StepsOf(game).Capacity;
        Open(game);
        Assert.Equal($"{steps[1].Cost!.Amount}", game.TextAt("Character01/Capacity/UpgradeCapacityButton"));

        // Only two steps are for sale, steps[1] and steps[2], so the third tap must cost nothing.
        for (var taps = 0; taps < 3; taps++)
            game.Tap("Character01/Capacity/UpgradeCapacityButton");

        Assert.Equal((10_000 - steps[1].Cost!.Amount - steps[2].Cost!.Amount, steps[2].Value), (game.Tickets, game.Player.Capacity));
        Assert.Equal("Max Level", game.TextAt("Character01/Capacity/UpgradeCapacityButton"));
    }

    [Fact]
    public void An_upgrade_for_an_ad_needs_the_whole_ad_and_can_be_asked_for_again()
    {
        const string BUTTON = "Character01/Radius/UpgradeRadiusButton";
        using var game = TestGame.AfterTutorial();
        StepsOf(game).Radius[1].Cost = new(CurrencyType.Currency6, 1);
        Open(game);
        // Opening, closing and opening again makes the later level check catch a reward that is
        // applied once per opening.
        game.Hud.CharacterSkinPanel.Close();

        Open(game).Tap(BUTTON).Run(0.5f).Tap("AdCard/Stage/Panel/CloseButton").Until(() => game.TextAt(BUTTON) == "Free");
        Assert.Equal(1, game.Player.SelectedCharacter.RadiusLevel);

        game.Tap(BUTTON).WatchAd().Run(1);
        // The speed level is compared too, so a reward that lands on another attribute fails.
        Assert.Equal((2, 1), (game.Player.SelectedCharacter.RadiusLevel, game.Player.SelectedCharacter.SpeedLevel));
    }

    [Fact]
    public void A_character_for_an_ad_needs_the_whole_ad_and_comes_once()
    {
        using var game = TestGame.AfterTutorial();
        game.Services.ItemService.GetByShortCode("Character02")!.GetData<ItemData>()!.Cost = new(CurrencyType.Currency6, 1);

        Open(game).Tap("Character02/SelectButton").Run(0.5f).Tap("AdCard/Stage/Panel/CloseButton").Run(1);
        Assert.Null(game.Data.GetCharacter("Character02"));

        game.Tap("Character02/SelectButton").WatchAd().Run(1);
        var bought = game.Player.SelectedCharacter;
        // A second completion without a purchase behind it must neither replace the owned
        // character's data, close the panel nor hand out the next character.
        Open(game).Get<SignalBus>().Fire(new CoreEvents.RewardedAdCompleted { ShortCode = "Character02" });
        Assert.Same(bought, game.Data.GetCharacter("Character02"));
        Assert.Equal((true, null), (game.Run(1).Shows("CharacterSelect"), game.Data.GetCharacter("Character03")));
    }

    [Theory]
    [InlineData(10_000)]
    [InlineData(0)]
    public void A_notice_takes_the_place_of_the_title_and_never_shows_over_it(int tickets)
    {
        using var game = TestGame.AfterTutorial(tickets: tickets);
        var panel = Open(game).Hud.CharacterSkinPanel;
        var title = panel.Node.FindChild("Stage/Panel/Header/Title")!;
        // With 10,000 tickets the upgrade goes through and its notice shows; with 0 the refusal
        // does.
        var notice = (tickets > 0 ? panel.UpgradeAttrNotificationView : panel.NotEnoughGoldView).Node;
        game.Tap("Character01/Speed/UpgradeSpeedButton");

        var (shownFrames, overlaidFrames) = (0, 0);
        for (var frame = 0; frame < 3 / TestGame.FRAME_SECONDS; frame++)
        {
            game.Step();
            var (noticeAlpha, titleAlpha) = (Alpha(notice), Alpha(title));
            shownFrames += noticeAlpha > 0.9f ? 1 : 0;
            var (a, b) = (notice.Rect().ScreenRect, title.Rect().ScreenRect);
            var overlaps = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
            // The fainter of the two decides: a notice at 0.9 over a title at 0.2 gives 0.2 and is
            // not counted, so a brief cross-fade passes.
            overlaidFrames += overlaps && MathF.Min(noticeAlpha, titleAlpha) > 0.3f ? 1 : 0;
        }

        // Without this, a notice that never appeared would pass the overlap check.
        Assert.True(shownFrames > 10, "The notice was not shown.");
        Assert.Equal(0, overlaidFrames);
        Assert.Equal(1, Alpha(title));

        // A node without a CanvasGroup counts as fully opaque.
        static float Alpha(Node node) => node.Get<CanvasGroup>()?.Alpha ?? 1;
    }

    private static CharacterLevelData StepsOf(TestGame game) =>
        game.Services.ItemService.GetByShortCode("Character01")!.GetLevelData<CharacterLevelData>(1)!;

    private static TestGame Open(TestGame game)
    {
        // The button has to be switched on and given time to appear before it can be tapped.
        game.Hud.ChangeButtonState("CharacterButton", true);
        return game.Run(1).Tap("CharacterButton").Run(0.6f);
    }
}
