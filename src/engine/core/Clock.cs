namespace Vantorel.Engine;

/// <summary>Game time in seconds. It moves only by what the host hands to <see cref="Stage.RunFrame"/>.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>Sixty frames of a sixtieth are a second, whichever way their sum was rounded.</summary>
    internal const double Rounding = 1e-5;

    private static double sceneStart;

    /// <summary>Seconds since the game started, as of the start of this frame.</summary>
    public static float Time => (float)Exact;

    /// <summary>Seconds since the current scene was loaded.</summary>
    public static float SceneTime => (float)(Exact - sceneStart);

    /// <summary>How long this frame lasts.</summary>
    public static float Delta { get; private set; }

    public static int Frame { get; private set; }

    internal static double Exact { get; private set; }

    internal static void Advance(double seconds)
    {
        Exact += seconds;
        Delta = (float)seconds;
        Frame++;
    }

    internal static void StartScene() => sceneStart = Exact;
}
