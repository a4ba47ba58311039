namespace Kavelor.Engine;

/// <summary>A scene that can be loaded by name. <paramref name="Build"/> fills its root and names its installers.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
