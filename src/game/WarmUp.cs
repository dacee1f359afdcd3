using Vantorel.Battle.Map;

namespace Vantorel;

/// <summary>
/// Reads and rasterises pictures on a thread of its own, so that no screen, mini-game or room stutters when it is first
/// seen. It is for hosts that draw; the game is the same without it.
/// </summary>
public sealed class WarmUp : IDisposable
{
    /// <summary>Enough for <see cref="FirstToLast"/> at 1280×720; in a larger window the last go without.</summary>
    private const long RasterBytes = 112 << 20;

    private static readonly string[] MainMenu = ["menu", "ui", "sailor"];

    /// <summary>What the main menu's first frame draws, rasterised while the game still waits for its server.</summary>
    private static readonly string[] FirstFrame = ["menu", "ui", "sailor", "hats"];

    private static readonly string[] AfterMenu = ["icons", "hats", "pets", "emotions", "markers"];

    // The mini-games come last and take the most: without them, opening one would rasterise its backdrop in that frame.
    private static readonly string[] FirstToLast =
        ["ui", "menu", "shop", "achievements", "hud", "ship", "meeting", "roles", "minigames"];

    private readonly CancellationTokenSource stopping = new();
    private readonly ManualResetEventSlim windowOpen = new();
    private readonly ManualResetEventSlim menuShown = new();
    private readonly Thread thread;

    public WarmUp()
    {
        thread = new Thread(Work) { Name = "warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    /// <summary>The folders of "art" that it goes through, before it reads all the rest.</summary>
    internal static IEnumerable<string> Folders => [.. MainMenu, .. AfterMenu, .. FirstToLast];

    /// <summary>
    /// Lets it rasterise the first frame's pictures, once the window is open and <see cref="Screen"/> knows its size.
    /// </summary>
    public void WindowOpened() => windowOpen.Set();

    /// <summary>Lets it go on to what start-up did not need, once a frame has told the size of the window.</summary>
    public void Proceed()
    {
        windowOpen.Set();
        menuShown.Set();
    }

    public void Dispose()
    {
        stopping.Cancel();
        thread.Join();
        stopping.Dispose();
        windowOpen.Dispose();
        menuShown.Dispose();
    }

    private void Work()
    {
        try
        {
            foreach (var picture in PicturesIn(MainMenu))
                picture.ReadAhead();

            windowOpen.Wait(stopping.Token);
            var bytes = 0L;
            foreach (var picture in PicturesIn(FirstFrame))
                bytes += picture.RasteriseAhead();

            menuShown.Wait(stopping.Token);
            foreach (var picture in PicturesIn(AfterMenu))
                picture.ReadAhead();

            PropBuilder.TraceAhead(MapPlan.Load());
            foreach (var picture in PicturesIn(FirstToLast).TakeWhile(_ => bytes < RasterBytes))
                bytes += picture.RasteriseAhead();

            foreach (var picture in PicturesIn(""))
                picture.ReadAhead();
        }
        catch (Exception)
        {
            // Told to stop, or a file is broken. Whoever comes to need that file will meet the same fault and log it.
        }
    }

    private IEnumerable<Picture> PicturesIn(params string[] folders) =>
        folders.SelectMany(Picture.LoadAll).TakeWhile(_ => !stopping.IsCancellationRequested);
}
