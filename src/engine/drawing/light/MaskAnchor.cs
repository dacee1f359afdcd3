namespace Vantorel.Engine;

/// <summary>
/// Makes the masked renderers on and below its object show and hide as one, by whether the object's own position is in
/// the <see cref="LightMask"/>. A hat that reaches over a wall then neither gives its wearer away nor goes missing.
/// </summary>
public sealed class MaskAnchor : Component;
