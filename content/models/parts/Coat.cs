namespace Kavelor.Content;

/// <summary>A colour with its kind of paint, so that one part can be made plain, glowing or in a team's colour.</summary>
internal readonly record struct Coat(Color Color, Paint Paint)
{
    public static readonly Coat Team = new(Color.White, Paint.Tint);

    public static implicit operator Coat(Color color) => new(color, Paint.Fixed);

    public Coat Darker(float amount) => this with { Color = Color.Darker(amount) };
}
