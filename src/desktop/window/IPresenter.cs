namespace Vantorel.Desktop;

/// <summary>One way of getting the game's frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws the current frame and shows it, at the window's size in pixels.</summary>
    void Present(int width, int height);
}
