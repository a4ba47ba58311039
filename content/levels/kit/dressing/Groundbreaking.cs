namespace Kavelor.Content;

/// <summary>Sits on a construction site: while that is shown, the plot's garden gives way to the builders' things.</summary>
internal sealed class Groundbreaking : Component
{
    public required Node Garden { get; init; }
    public required Node Works { get; init; }

    protected override void OnEnabled() => Show(isBuilding: true);

    protected override void OnDisabled() => Show(isBuilding: false);

    private void Show(bool isBuilding)
    {
        Garden.SetActive(!isBuilding);
        Works.SetActive(isBuilding);
    }
}
