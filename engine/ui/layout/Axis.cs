/*
 * Names a direction by its vector index: StackLayout casts Horizontal to 0, Vertical to 1.
 */
namespace Kavelor.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
