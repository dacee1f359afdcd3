namespace Vantorel.Battle.UI;

/// <summary>How opaque the joystick is at rest and when held.</summary>
public sealed record AlphaControll(float IdleAlpha = 0.5f, float PressedAlpha = 1);
