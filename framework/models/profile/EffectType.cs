/*
 * Classifies an item's effect; ItemEffectLog saves the number, so keep the order.
 */
namespace Quarrix.Models;

public enum EffectType
{
    Increase,
    Decrease,
    Variant,
}
