namespace Kavelor.Engine;

/// <summary>Places a node by rules of its own, and so must hear of whatever changes around that node.</summary>
internal interface INodeLayout
{
    /// <summary>Someone else set the node's position.</summary>
    void OnMoved();

    void OnReparented();

    /// <summary>A child came, went, changed places or size, or was switched.</summary>
    void OnChildrenChanged();
}
