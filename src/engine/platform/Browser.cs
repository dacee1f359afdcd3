namespace Vantorel.Engine;

/// <summary>Shows web pages to the player, by whatever means the host supplies.</summary>
public static class Browser
{
    /// <summary>Opens an address. Without one, as in tests, nothing opens.</summary>
    public static Action<string>? Opener { get; set; }

    public static void Open(Uri page) => Opener?.Invoke(page.AbsoluteUri);
}
