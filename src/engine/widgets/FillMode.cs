namespace Vantorel.Engine;

/// <summary>
/// Which way an <see cref="Image"/> grows with its fill amount. The turning ones start at twelve o'clock.
/// </summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
