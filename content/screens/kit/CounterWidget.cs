namespace Kavelor.Content;

/// <summary>A dark pill with an icon and an amount.</summary>
public sealed record CounterWidget(Image Root, Image Icon, Label Amount);
