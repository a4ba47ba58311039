/*
 * Qualifies an item effect's value; saved as a number, so keep the order.
 */
namespace Quarrix.Models;

public enum Operator
{
    Percentage,
    Numeric,
}
