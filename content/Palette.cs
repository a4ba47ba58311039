/*
 * Gives drawing code one set of named colours, built once from hex numbers when the class is
 * initialised and read-only afterwards. Changing a number recolours whatever reads that name, and
 * a name that borrows another's colour follows it.
 */
namespace Kavelor.Content;

/// <summary>
/// The colours that the world, the icons and the screens share. Team colours are in <c>Teams</c> and belong to teams alone.
/// </summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7CC95B);
    public static readonly Color Paving = Color.Hex(0xF1E4CB);
    public static readonly Color Road = Color.Hex(0x59617A);
    public static readonly Color Wall = Color.Hex(0xFFF8EC);
    public static readonly Color Orange = Color.Hex(0xFF8A4C);
    public static readonly Color Teal = Color.Hex(0x22B8B0);
    public static readonly Color Ticket = Color.Hex(0x3DDC84);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Ink = Color.Hex(0x27304A);

    public static readonly Color White = Color.White;
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Wall: above it, it
    /// would copy a value not yet set. Changing Wall changes this too.
    /// </summary>
    public static readonly Color Cream = Wall;
    public static readonly Color Green = Color.Hex(0x4CC552);
    public static readonly Color Blue = Color.Hex(0x3D9BF5);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Purple = Color.Hex(0x9466E8);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Grey = Color.Hex(0xA6AEC1);
    public static readonly Color Steel = Color.Hex(0xD3DAE8);
    public static readonly Color Glass = Color.Hex(0xA8DDF5);
    public static readonly Color Wood = Color.Hex(0xC98A52);
}
