/*
 * Selects which shape fields matter and which geometry routine runs.
 */
namespace Nightdoor.Engine;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
