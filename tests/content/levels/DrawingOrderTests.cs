using Kavelor.Content;
using Kavelor.Tests.Game;

namespace Kavelor.Tests;

/// <summary>What is drawn over everything in the grounds never hides the player's character: it fades where it would.</summary>
public sealed class DrawingOrderTests
{
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.All.Count)];

    /// <summary>
    /// Prices, labels, counts, bubbles and signs over the grounds and the fans, and the tutorial's arrows, are drawn over whatever stands in
    /// front of them, the player among them; only the ring of a bar that fills for the player, which is thin and shows what it waits
    /// for while it stands under it, keeps its colour.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void Whatever_is_drawn_over_the_grounds_gives_way_to_the_player(int level)
    {
        using var game = OpenGrounds.Start(level);
        var root = game.Get<LevelController>().CurrentLevel!.Node;
        var pool = game.Find("Supporter_PoolHolder");
        var tutorial = game.Get<TutorialController>().Actions.OfType<TutorialPointingAction>().Select(step => step.PointerPrefab());
        var drawn = new[] { root, pool }.Concat(tutorial)
            .SelectMany(node => node.GetAllInChildren<FlatRenderer>(includeInactive: true))
            .Where(flat => flat.OnTop && !(flat.Node.Name == "Ring" && flat.Node.Parent?.Get<RadialProgressBarView>() is not null))
            .ToList();

        Assert.Contains(drawn, flat => flat.Node.Name == "Price");
        Assert.Contains(drawn, flat => flat.Node.Name == "Hint");
        Assert.Contains(drawn, flat => flat.Node.Name == "Arrow");
        var hiding = drawn.Where(flat => flat switch { SpriteRenderer sprite => !sprite.GivesWay, WorldText text => !text.GivesWay, _ => true });
        Assert.Empty(hiding.Select(flat => flat.Node.Path).Distinct());
    }

    /// <summary>Followers crowd round the player who pays a site, and their bubbles stood over its price: "130" read "30".</summary>
    [Fact]
    public void A_sites_price_is_drawn_over_the_bubbles_of_the_fans_round_it()
    {
        using var game = OpenGrounds.Start(5);
        var prices = game.Get<LevelController>().CurrentLevel!.Node.GetAllInChildren<WorldText>(includeInactive: true)
            .Where(text => text.Node.Name == "Price").ToList();
        var bubbles = game.Find("Supporter_PoolHolder").GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Where(bubble => bubble.Node.Parent?.Get<EmojiController>() is not null).ToList();

        Assert.NotEmpty(prices);
        Assert.NotEmpty(bubbles);
        Assert.True(prices.Min(price => price.Order) > bubbles.Max(bubble => bubble.Order));
    }
}
