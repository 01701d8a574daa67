/*
 * Flags that combine, so Both is 1 | 2 = 3.
 */
namespace Votaris.Engine.Layout;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
