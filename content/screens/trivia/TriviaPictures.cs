/*
 * Renders the reporter's moods through one shared camera and paints the keys, rows and discs of
 * the quiz, each once, into static sprites. Key, Plate and Disc each paint one shape in a given
 * colour, so that TriviaScreen can hand the results to its views as interchangeable states. The
 * fields are initialised from top to bottom, so Camera must stay above the portraits taken with
 * it.
 */
using static Kavelor.Content.Skeleton;

namespace Kavelor.Content;

/// <summary>The reporter's three moods, and the plates that the quiz swaps to show how a question stands.</summary>
internal static class TriviaPictures
{
    private static readonly ModelPortrait Camera = new(400, 400)
    {
        Yaw = 196,
        Pitch = 10,
        OutlineWidth = 4,
        Samples = 2,
        Lighting = Pictures.Studio,

        // The same frame for every mood, so that the figure does not jump from one to the next.
        Frame = new(new(-0.8f, -0.02f, -0.2f), new(0.8f, 2.1f, 0.2f)),
    };

    public static readonly Sprite Asking = Camera.Of(People.Reporter, (_, bones) => bones[RIGHT_ARM].Euler = new(-55, 0, 14));

    public static readonly Sprite Happy = Camera.Of(People.Reporter, (_, bones) =>
    {
        Poses.Arms(bones, forward: 10, outward: 112);
        Poses.Legs(bones, forward: 0, outward: 12);
        bones[HEAD].Euler = new(-8, 0, 7);
    });

    public static readonly Sprite Sad = Camera.Of(People.Reporter, (_, bones) =>
    {
        // Only X is set, so the torso keeps its other two angles, while those of the head and the
        // arm are replaced whole.
        bones[TORSO].Euler.X = 10;
        bones[HEAD].Euler = new(16, 0, -12);
        bones[LEFT_ARM].Euler = new(-135, 0, 16);
    });

    public static readonly Sprite Answer = Key(nameof(Answer), Palette.Purple);
    public static readonly Sprite RightAnswer = Key(nameof(RightAnswer), Palette.Green);
    public static readonly Sprite WrongAnswer = Key(nameof(WrongAnswer), Palette.Red);
    public static readonly Sprite Row = Plate(nameof(Row), Widgets.Sand, Widgets.Sand);
    public static readonly Sprite CurrentRow = Plate(nameof(CurrentRow), Color.White, Palette.Blue);
    public static readonly Sprite LockedNumber = Disc(nameof(LockedNumber), Palette.Grey);
    public static readonly Sprite OpenNumber = Disc(nameof(OpenNumber), Palette.Gold.Lighter(0.35f));

    /// <summary>
    /// The stroke from (29, 29) to (99, 99) is mirrored about x = 64, the middle of the 128, which
    /// gives the second stroke of the cross.
    /// </summary>
    public static readonly Sprite Wrong = Painter.Sprite(nameof(Wrong), 128, 128, p => p
        .Fill(Shape.Line(25, 29, 29, 99, 99).Mirrored(64), Palette.Red)
        .Outline(5, Palette.Ink));

    private static Sprite Key(string name, Color color) =>
        Painter.Sprite(name, 104, 104, p => p.Draw(KitSprites.Lipped, 0, 0, 104, 104, color), 48);

    /// <summary>
    /// The face is inset by 9 and its corner radius is 48 - 9 = 39, so the rim stays equally wide
    /// round the corners. A rim in the colour of the face does not show.
    /// </summary>
    private static Sprite Plate(string name, Color face, Color rim) =>
        Painter.Sprite(name, 104, 104, p => p.Fill(Shape.Box(0, 0, 104, 104, 48), rim).Fill(Shape.Box(9, 9, 86, 86, 39), face), 48);

    private static Sprite Disc(string name, Color color) => Painter.Sprite(name, 96, 96, p => p.Fill(Shape.Circle(48, 48, 47), color));
}
