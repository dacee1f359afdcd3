using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>
/// Takes the game towards its main menu on another thread, without drawing, while the window is still being opened.
/// The stage is that thread's until <see cref="Finish"/> returns.
/// </summary>
internal sealed class HeadStart
{
    private const double FrameSeconds = 0.001;

    /// <summary>How long an open window stays blank for a server that is slow to answer.</summary>
    private static readonly TimeSpan LongestBlank = TimeSpan.FromSeconds(0.5);

    private readonly Task running;
    private volatile bool mustStop;

    public HeadStart(LaunchOptions options, Action awaitServer) =>
        running = Task.Factory.StartNew(() => Run(options, awaitServer), TaskCreationOptions.LongRunning);

    /// <param name="hasWindow">Without one there is no menu worth waiting for.</param>
    public void Finish(bool hasWindow)
    {
        Task.WaitAny([running], hasWindow ? LongestBlank : TimeSpan.Zero);
        mustStop = true;
        running.GetAwaiter().GetResult();
    }

    private void Run(LaunchOptions options, Action awaitServer)
    {
        // The scene is built while the server starts. Its first request goes out in a later frame.
        Game.Start(options);
        while (Scenes.Current != SceneNames.MainMenu)
            Stage.RunFrame(FrameSeconds);

        awaitServer();
        while (!mustStop && !GameController.IsInit)
        {
            Stage.RunFrame(FrameSeconds);
            Thread.Sleep(Stage.IsHeld ? 1 : 0);
        }
    }
}
