/*
 * Holds the fixed colours from which People and Heroes choose: the first five serve as skin, the
 * accent of a supporter's head and arms, and the other six as hair, the accent of what a supporter
 * wears.
 */
namespace Kavelor.Content;

/// <summary>The colours of skin and hair.</summary>
internal static class Complexion
{
    public static readonly Color Fair = Color.Hex(0xFFDCC2);
    public static readonly Color Peach = Color.Hex(0xFAC79E);
    public static readonly Color Tan = Color.Hex(0xE3A472);
    public static readonly Color Brown = Color.Hex(0xBE7E50);
    public static readonly Color Deep = Color.Hex(0x95603F);

    public static readonly Color Jet = Color.Hex(0x433A4D);
    public static readonly Color Coffee = Color.Hex(0x5A3A2C);
    public static readonly Color Chestnut = Color.Hex(0x8F552E);
    public static readonly Color Ginger = Color.Hex(0xD9772F);
    public static readonly Color Blond = Color.Hex(0xF0C65E);
    public static readonly Color Silver = Color.Hex(0xD5D7E0);
}
