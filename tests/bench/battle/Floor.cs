namespace Vantorel.Bench;

/// <summary>What the battle's frame is held against: a solid full-screen picture under a see-through one.</summary>
internal static class Floor
{
    private const double WarmUpSeconds = 0.5;
    private const double Seconds = 2.5;

    /// <summary>Times frames of nothing else. The stage must be empty.</summary>
    public static void Measure(Pilot pilot, Samples frames)
    {
        var pictures = Scenes.Add(InterfaceRoot.Create("floor", order: 0, Layer(opacity: "1"), Layer(opacity: ".5")));
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < WarmUpSeconds + Seconds;)
        {
            var frame = pilot.Frame().Whole;
            if (watch.Elapsed.TotalSeconds > WarmUpSeconds)
                frames.Add(frame);
        }

        pictures.DestroyNow();
    }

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
