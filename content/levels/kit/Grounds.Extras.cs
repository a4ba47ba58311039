namespace Kavelor.Content;

// Buildings that serve no supporters.
public sealed partial class Grounds
{
    /// <summary>An officer whose booth, once built, makes a line two places longer.</summary>
    /// <param name="site">Where its site lies from the booth; by default before it.</param>
    public void Police(string code, Vector2 at, SimpleQueue line, Vector2? site = null)
    {
        var parts = Ornament(code, at, BuildingModels.PoliceBooth(Theme), new(2), Pictures.Police, site);
        parts.Model.Bystander(People.Officer, new(0.4f, -1.6f));
        parts.Building.Parent!.Add(new PoliceOfficerView { Parts = parts, Queue = line, UpgradeSize = 2 });
    }

    /// <param name="site">Where its site lies from it; by default before it.</param>
    public void Jail(string code, Vector2 at, Vector2? site = null)
    {
        var parts = Ornament(code, at, BuildingModels.Jail(Theme), new(3), Pictures.Police, site);
        parts.Building.Parent!.Add(new JailBuildingView { Parts = parts });
    }

    /// <param name="site">Where its site lies from the house; by default before it.</param>
    public void ValetHouse(string code, Vector2 at, Vector2? site = null)
    {
        var parts = Ornament(code, at, BuildingModels.ValetHouse(Theme), new(3), Pictures.Workers, site);
        parts.Building.Parent!.Add(new ValetBuildingView { Parts = parts });
    }

    /// <summary>The theme's centrepiece, for the player to build.</summary>
    /// <param name="site">Where its site lies from it; by default before it.</param>
    public void Fountain(string code, Vector2 at, Vector2? site = null)
    {
        var parts = Ornament(code, at, PropModels.Fountain(Theme), new(3.6f), Pictures.Star, site);
        parts.Building.Parent!.Add(new FooBuildingView { Parts = parts });
    }

    /// <summary>The cup, on show.</summary>
    public void Welcome(string code, Vector2 at)
    {
        var parts = Ornament(code, at, SetPieces.Monument(Theme), new(3), Pictures.Trophy);
        parts.Building.Particles(Effects.Sparkle, height: 3.2f);
        Light(parts.Building, new(0, -1));
        parts.Building.Parent!.Add(new StartingResoruceBuildingView { Parts = parts });
    }

    public void Reporter(string code, Vector2 at)
    {
        var (spot, size) = (new Vector2(0, -2.8f), new Vector2(2.4f));
        var parts = Lot(code, at, BuildingModels.ReporterSet(Theme), new(2, 1.5f), Pictures.Microphone, spot);
        var root = parts.Building.Parent!;
        Terrace(parts, Patch.Box(at + new Vector2(-1.9f, -4.6f), at + new Vector2(1.9f, 1.4f)), Flooring.Of(Theme));
        parts.Model.Bystander(People.Reporter, new(0, -1));
        root.Add(new ReporterView
        {
            Parts = parts,
            ProgressBarSpriteMask = Markers.Pad(parts.Building.Child("Spot", spot.OnGround()), Pictures.Question, size),
            Collider = root.Tread(size, spot),
        });
    }

    private BuildingParts Ornament(string code, Vector2 at, Mesh mesh, Vector2 size, Sprite icon, Vector2? site = null)
    {
        var parts = Lot(code, at, mesh, size, icon, site ?? new(0, -size.Y / 2 - 1.9f));
        Terrace(parts, Patch.Of(Rect.Around(at, size + new Vector2(size.X * 0.6f)), rounding: size.X / 2), Flooring.Of(Theme));
        return parts;
    }
}
