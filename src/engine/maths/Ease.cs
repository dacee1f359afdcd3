namespace Vantorel.Engine;

/// <summary>How a change speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutQuart,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Stays at the start until the very end.</summary>
    Step,
}
