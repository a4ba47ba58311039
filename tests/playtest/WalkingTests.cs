using Kavelor.Tests.Game;

namespace Kavelor.Tests;

public sealed class WalkingTests
{
    [Fact]
    public void A_walker_that_squeezed_into_a_nook_comes_out_the_way_it_went_in()
    {
        // Between the fourth level's western fence, its northern one and a tree: the gap in is wide enough for the body,
        // but too narrow for the walking grid to show.
        using var game = OpenGrounds.Start(level: 4);
        game.Player.Node.Position = new(-33.54f, 0, 56.91f);

        game.WalkTo(game.Find("Level04/Kiosk04/Built/Pile").Require<Collider>().Bounds.Center.XZ());
    }
}
