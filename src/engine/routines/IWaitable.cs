namespace Vantorel.Engine;

/// <summary>Something that a routine can yield in order to wait for it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
