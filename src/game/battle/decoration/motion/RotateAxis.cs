/*
 * RotatorAxis maps the chosen member to a unit vector once, when it is created.
 */
namespace GameClient;

public enum RotateAxis
{
    X,
    Y,
    Z,
}
