namespace Kavelor.Engine.UI;

/// <summary>Hides whatever of its subtree lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class ClipMask : UiComponent;
