/*
 * Identifies a balance; saved as a number, so reordering members would relabel stored amounts.
 */
namespace Quarrix.Models;

public enum CurrencyType
{
    Currency1,
    Currency2,
    Currency3,
    Currency4,
    Currency5,
    Currency6,
}
