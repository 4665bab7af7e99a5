namespace Kestrin.Engine;

/// <summary>
/// A template: code that builds a new instance under <paramref name="parent"/> (at the scene
/// roots when none), in the template's own local placement, and returns the part its user needs.
/// Pools and child lists make their items through one.
/// </summary>
public delegate T Template<out T>(RectTransform? parent);
