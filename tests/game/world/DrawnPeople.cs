namespace Kavelor.Tests.Game;

/// <summary>What the player sees of the people round the character, measured from their models as they are drawn.</summary>
internal static class DrawnPeople
{
    // Half a pixel of the ring's picture at its drawn size.
    private const float DRAWN_TOLERANCE = 0.02f;

    // A height in a figure's own space between the legs and the head, where the trunk and what is worn over it cross the body's
    // middle line.
    private const float WAIST_HEIGHT = 0.7f;

    /// <summary>
    /// Fails when someone's body covers the ring drawn at the character's feet, which is what tells the character from the crowd: its
    /// middle must be at least the ring's drawn reach and half its own drawn trunk away from the character's middle.
    /// </summary>
    public static void AssertClearOfCharacter(this TestGame game, Node person, string who)
    {
        var apart = Vector2.Distance(person.Position.XZ(), game.Player.Position.XZ());
        var renderer = person.GetInChildren<FigureRenderer>()!;
        var room = game.Player.RingRadius + HalfTrunk(renderer.Figure) * renderer.Node.WorldScale.X;
        Assert.True(apart >= room - DRAWN_TOLERANCE, $"{who} stands {apart:0.00} from the character's middle, over its ring ({room:0.00}), at {person.Position}.");
    }

    /// <summary>Every supporter from now on wears the look with the widest trunk, whom the character's room must leave the ring to.</summary>
    public static TestGame DressedAsTheStoutest(this TestGame game)
    {
        var skins = game.Get<KvrInstallerSettings.SupporterSkins>();
        skins.Initialize([skins.Skins.MaxBy(skin => HalfTrunk(skin.Mesh))!.Name]);
        return game;
    }

    private static float HalfTrunk(Figure figure)
    {
        var trunk = figure.Parts.Select(part => part.Mesh.Data.Bounds)
            .Where(part => part.Min.X < 0 && part.Max.X > 0 && part.Min.Y < WAIST_HEIGHT && part.Max.Y > WAIST_HEIGHT)
            .Max(part => MathF.Max(-part.Min.X, part.Max.X));
        return trunk * figure.Build.X;
    }
}
