namespace Vantorel.Engine;

/// <summary>Which way a slider runs from its least value to its greatest.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
