/*
 * Gives the roofs, props and fittings one set of material colours; converted to a Coat, each
 * becomes Paint.Fixed, so a builder that wants a lit or tinted part has to ask for that paint
 * itself.
 */
namespace Kavelor.Content;

/// <summary>The colours of materials that only models use.</summary>
internal static class Finishes
{
    public static readonly Color Snow = Color.Hex(0xFAFCFF);
    public static readonly Color Straw = Color.Hex(0xF0C466);
    public static readonly Color Slate = Color.Hex(0x4A5577);
    public static readonly Color Rubber = Color.Hex(0x343B54);
    public static readonly Color Windscreen = Color.Hex(0x3F6FA8);
    public static readonly Color Lamplight = Color.Hex(0xFFF0B0);
    public static readonly Color Navy = Color.Hex(0x3558B8);
    public static readonly Color Amber = Color.Hex(0xFFAE21);
    public static readonly Color DarkWood = Color.Hex(0x8F5A36);
}
