namespace Kavelor.Engine;

public enum SceneMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,

    /// <summary>The new scene is loaded beside the others and sees the bindings of the first.</summary>
    Additive,
}
