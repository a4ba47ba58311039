/*
 * Holds each effect as a fixed recipe: a sprite, how many particles appear, how long they live and
 * how they move, grow and are coloured. Rate gives a steady stream and Burst a number at once;
 * Rate times Lifetime tells how many of a stream are alive together. Variants copy another recipe
 * with a with expression and inherit whatever they don't set. Static fields are initialised from
 * top to bottom, so sprites and base recipes have to stand above the recipes that use them.
 */
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

/// <summary>The recipes of all particle effects. Hundreds may play at once, so each keeps few particles alive.</summary>
public static class Effects
{
    /// <summary>
    /// The shapes below are placed in pixels of this square, around its middle at 32. Changing the
    /// size alone would not scale them, only shift them off centre.
    /// </summary>
    private const int SIZE = 64;

    /// <summary>
    /// Four overlapping circles joined into one shape, so the puff gets a lumpy edge without seams
    /// inside. It is nearly white, which leaves the colour to each effect.
    /// </summary>
    private static readonly Sprite Puff = Painter.Sprite(nameof(Puff), SIZE, SIZE, p => p
        .Fill(Circle(28, 27, 21) + Circle(46, 33, 14) + Circle(36, 46, 14) + Circle(18, 42, 12), Color.White, Color.Hex(0xE9ECF6)));

    /// <summary>
    /// The star's points reach 28 pixels from the middle and 30 after growing, which just fits the
    /// half width of 32.
    /// </summary>
    private static readonly Sprite Twinkle = Painter.Sprite(nameof(Twinkle), SIZE, SIZE, p => p
        .Soft(Circle(32, 32, 14), Color.White.WithAlpha(0.5f), 24)
        .Fill(Star(32, 32, 28, 8, points: 4).Grow(2), Color.White));

    /// <summary>
    /// The faint disc is painted first, so that the soft ring lies over its rim.
    /// </summary>
    private static readonly Sprite Halo = Painter.Sprite(nameof(Halo), SIZE, SIZE, p => p
        .Fill(Circle(32, 32, 27), Color.White.WithAlpha(0.35f))
        .Soft(Ring(32, 32, 26, 6), Color.White, 4));

    private static readonly Sprite Paper = Painter.Sprite(nameof(Paper), SIZE, SIZE, p => p.Fill(Box(6, 18, 52, 28, 5), Color.White));

    /// <summary>
    /// One line, 10 pixels wide, through the four corners of the letter.
    /// </summary>
    private static readonly Sprite LetterZ = Painter.Sprite(nameof(LetterZ), SIZE, SIZE, p => p
        .Fill(Line(10, 17, 15, 47, 15, 17, 48, 47, 48), Color.White)
        .Outline(4, Palette.Ink));

    /// <summary>Rings that spread from under someone's feet, in the system's colour; meant to face the ground.</summary>
    public static readonly ParticleEffect Glow =
        new() { Sprite = Halo, Rate = 1.8f, Lifetime = 1.1f, StartSize = 1, EndSize = 1.6f, FollowsNode = true };

    /// <summary>
    /// At 8 a second for 0.9 seconds, about seven twinkles are alive at a time.
    /// </summary>
    public static readonly ParticleEffect Sparkle = new()
    {
        Sprite = Twinkle,
        Rate = 8,
        Lifetime = 0.9f,
        StartSize = 0.75f,
        EndSize = 0.2f,
        Area = new(0.9f, 0.4f, 0.9f),
        Velocity = new(0, 1.3f, 0),
        Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
    };

    /// <summary>
    /// Rate has to be set to 0, or the stream of Sparkle would go on after the burst. Sprite,
    /// colours and end size are inherited. Before scatter, a spark stops rising after 4.5 / 8, or
    /// about 0.56 seconds, and so has begun to fall when it dies at 0.8.
    /// </summary>
    public static readonly ParticleEffect SparkleBurst = Sparkle with
    {
        Rate = 0,
        Burst = 18,
        Lifetime = 0.8f,
        StartSize = 1.1f,
        Spin = 160,
        Area = new(0.3f),
        Velocity = new(0, 4.5f, 0),
        Scatter = new(3.5f, 2, 3.5f),
        Acceleration = new(0, -8, 0),
    };

    /// <summary>
    /// Before scatter, a piece climbs for 7 / 8 of a second to about 3 units. After 1.8 seconds it
    /// is at 7 * 1.8 - 4 * 1.8 * 1.8, or about -0.4, so it lives just long enough to fall back past
    /// its start.
    /// </summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Sprite = Paper,
        Burst = 48,
        Lifetime = 1.8f,
        StartSize = 0.4f,
        EndSize = 0.3f,
        Spin = 420,
        Area = new(0.4f),
        Velocity = new(0, 7, 0),
        Scatter = new(3.5f, 2.5f, 3.5f),
        Acceleration = new(0, -8, 0),
        Colors = [Palette.Gold, Palette.Ticket, Palette.Pink, Palette.Blue, Palette.Orange, Palette.White],
    };

    /// <summary>What a helicopter blows along the ground.</summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Sprite = Puff,
        Rate = 22,
        Lifetime = 1.1f,
        StartSize = 1.1f,
        EndSize = 2.6f,
        Spin = 40,
        Area = new(1.8f, 0.1f, 1.8f),
        Velocity = new(0, 0.9f, 0),
        Scatter = new(4, 0.3f, 4),
        Colors = [Color.White.WithAlpha(0.9f), Palette.Steel.WithAlpha(0.85f)],
    };

    /// <summary>The same as one gust, for a pad whose smoke is never switched off again.</summary>
    public static readonly ParticleEffect SmokePuff = Smoke with { Rate = 0, Burst = 26, Lifetime = 1.5f };

    /// <summary>
    /// About 21 puffs at once, 16 * 1.3. The sideways acceleration bends the column: a puff drifts
    /// about 0.76 units by its end, while its climb slows only from 3.6 to about 2.8.
    /// </summary>
    public static readonly ParticleEffect FlareSmoke = new()
    {
        Sprite = Puff,
        Rate = 16,
        Lifetime = 1.3f,
        StartSize = 0.5f,
        EndSize = 2.4f,
        Spin = 70,
        Velocity = new(0, 3.6f, 0),
        Scatter = new(0.5f, 0.5f, 0.5f),
        Acceleration = new(0.9f, -0.6f, 0),
        Colors = [Palette.Red.WithAlpha(0.85f), Palette.Pink.WithAlpha(0.85f), Palette.Orange.WithAlpha(0.85f)],
    };

    /// <summary>
    /// Slow enough to read as single letters: 1.4 * 2 makes about three at a time, each growing and
    /// curving off to one side as it rises.
    /// </summary>
    public static readonly ParticleEffect Sleep = new()
    {
        Sprite = LetterZ,
        Rate = 1.4f,
        Lifetime = 2,
        StartSize = 0.4f,
        EndSize = 0.95f,
        Velocity = new(0.2f, 1.3f, 0),
        Acceleration = new(0.35f, 0, 0),
        Colors = [Color.White, Palette.Glass],
    };

    /// <summary>Around the head of someone stunned.</summary>
    public static readonly ParticleEffect Stars = new()
    {
        Sprite = Pictures.Star,
        Rate = 7,
        Lifetime = 0.8f,
        StartSize = 0.55f,
        EndSize = 0.35f,
        Spin = 240,
        FollowsNode = true,
        Area = new(0.55f, 0.05f, 0.55f),
        Velocity = new(0, 1.5f, 0),
        Scatter = new(1.3f, 0.2f, 1.3f),
        Acceleration = new(0, -1.6f, 0),
    };

    /// <summary>Left behind by a runner, in the system's colour.</summary>
    public static readonly ParticleEffect Trail = new()
    {
        Sprite = Puff,
        Rate = 24,
        Lifetime = 0.45f,
        StartSize = 0.8f,
        EndSize = 0.15f,
        Spin = 120,
        Area = new(0.12f),
    };

    /// <summary>
    /// No colours are set, unlike in Sparkle. About five are alive at a time.
    /// </summary>
    public static readonly ParticleEffect Healing = new()
    {
        Sprite = Pictures.Heal,
        Rate = 5,
        Lifetime = 1,
        StartSize = 0.5f,
        EndSize = 0.3f,
        Area = new(0.55f, 0.2f, 0.55f),
        Velocity = new(0, 1.5f, 0),
    };

    /// <summary>
    /// The burst gives the cloud some body at once; the stream then keeps about twelve puffs alive,
    /// 24 * 0.5, for as long as it runs.
    /// </summary>
    public static readonly ParticleEffect FightCloud = new()
    {
        Sprite = Puff,
        Burst = 4,
        Rate = 24,
        Lifetime = 0.5f,
        StartSize = 1.2f,
        EndSize = 1.8f,
        Spin = 260,
        FollowsNode = true,
        Area = new(0.45f),
        Scatter = new(1),
        Colors = [Color.White, Palette.Steel, Palette.Paving],
    };

    /// <summary>
    /// Inherits from SparkleBurst, and through it from Sparkle, so a change to either shows here
    /// too unless it is one of the three values set below.
    /// </summary>
    public static readonly ParticleEffect Refuel =
        SparkleBurst with { Burst = 24, Area = new(1.2f, 0.3f, 0.8f), Colors = [Palette.Orange, Palette.Gold, Color.White] };
}
