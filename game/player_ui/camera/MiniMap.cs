namespace Kavelor.View;

/// <summary>The rig of the camera that hovers over the character and draws the minimap.</summary>
public sealed class MiniMap : BaseView
{
    public required Node Player { get; init; }
    public required Camera MinimapCamera { get; init; }

    protected override void OnLateUpdate() => Node.Position = Player.Position.WithY(Node.Position.Y);
}
