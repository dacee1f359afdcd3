namespace Vantorel.Engine;

/// <summary>A moment of a <see cref="Clip"/> that is reported to the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Text = "", int IntValue = 0, float FloatValue = 0);
