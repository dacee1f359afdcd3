namespace Vantorel.Bench;

/// <summary>
/// What the battle's frame is held against: a solid full-screen picture under a see-through one, in front of whatever
/// is on stage, which it hides while it is timed.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const double WarmUpSeconds = 0.5;

    /// <summary>In front of every part of the game's interface.</summary>
    private const int InFront = int.MaxValue;

    private readonly Pilot pilot;
    private readonly SceneObject pictures;

    /// <summary>Puts the pictures on stage, out of sight, and shows them for a while untimed.</summary>
    public Floor(Pilot pilot)
    {
        this.pilot = pilot;
        pictures = Scenes.Add(InterfaceRoot.Create("floor", InFront, Layer(opacity: "1"), Layer(opacity: ".5"))
            .With(new ScreenCover())
            .Inactive());
        Time(WarmUpSeconds, frames: null);
    }

    /// <summary>The bytes that the pictures take once they have been shown, on a stage that was empty.</summary>
    public static long Footprint(Pilot pilot)
    {
        var before = Environment.WorkingSet;
        using var floor = new Floor(pilot);
        return Environment.WorkingSet - before;
    }

    /// <summary>
    /// Times frames of the pictures alone. No frame of the stage runs meanwhile: nothing moves and nothing else is
    /// drawn.
    /// </summary>
    public void Time(double seconds, Samples? frames)
    {
        pictures.Active = true;

        // It finds the caches cold after the battle's, and is not counted.
        pilot.Show();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
        {
            var frame = pilot.Show();
            frames?.Add(frame);
        }

        pictures.Active = false;
    }

    public void Dispose() => pictures.DestroyNow();

    private static SceneObject Layer(string opacity) => new SceneObject("layer").With(
        new RectNode { ExtraSize = Screen.Size },
        new Image
        {
            Picture = Picture.FromSvg("layer", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080">
                  <rect width="1920" height="1080" fill="#3d5a73" opacity="{opacity}"/>
                  <circle cx="960" cy="540" r="400" fill="#e3b341" opacity="{opacity}"/>
                </svg>
                """),
        });
}
