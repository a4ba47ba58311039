/*
 * Looks for an exact, case-sensitive match; a null array throws.
 */
namespace Kavelor;

public static partial class Extension
{
    public static bool IsContain(this string[] texts, string text) => Array.IndexOf(texts, text) >= 0;
}
