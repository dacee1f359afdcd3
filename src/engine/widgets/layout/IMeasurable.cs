namespace Vantorel.Engine;

/// <summary>Content that knows how much room it needs. It is asked every frame, so the answer must be cheap.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    /// <summary>At the width that the rectangle has now.</summary>
    float PreferredHeight { get; }
}
