/*
 * Shuffles a list in place by random swaps, from its last item down to the second.
 */
namespace Quarrix.Utils;

public static class ListExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Dice.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
