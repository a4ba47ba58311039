namespace Kavelor.Content;

/// <summary>A switch and its two looks.</summary>
public sealed record SwitchWidget(Button Button, Node On, Node Off);
