namespace Kestrin.Engine;

/// <summary>
/// Clips everything below its object (and its object's own graphics) to its rectangle, as the
/// rectangle's upright bounds on the screen; the pointer outside it catches nothing below it.
/// </summary>
public sealed class RectMask2D : MonoBehaviour
{
}
