namespace Vantorel.Platform;

/// <summary>Lets a local service answer at once where a remote one would answer later.</summary>
internal static class Immediately
{
    /// <summary>Does the work now; the task holds its result or its failure.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }
}
