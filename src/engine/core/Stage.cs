namespace Vantorel.Engine;

/// <summary>The frame loop. A host calls <see cref="RunFrame"/> again and again, and <see cref="Quit"/> once.</summary>
public static class Stage
{
    /// <summary>After a long frame physics falls behind instead of running in a burst.</summary>
    private const int MostPhysicsStepsPerFrame = 4;

    private static double physicsDebt;
    private static int holds;

    /// <summary>Raised by <see cref="Quit"/>, after every object was destroyed.</summary>
    public static event Action? Quitting;

    /// <summary>Whether the developer's keys and tools are switched on.</summary>
    public static bool IsDeveloperMode { get; set; }

    /// <summary>Set by the game when the player wants to leave; the host then stops its loop.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Whether something outside the game, such as a web request, is being waited for.</summary>
    public static bool IsHeld => Volatile.Read(ref holds) > 0;

    /// <summary>
    /// Marks a wait for the outside world until disposed, on any thread. A manual clock stands still meanwhile.
    /// </summary>
    public static IDisposable Hold() => new Holding();

    /// <summary>Runs one frame of the given length. Without <paramref name="draw"/> nothing is drawn.</summary>
    public static void RunFrame(double seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        Scenes.FinishLoads();
        Input.Deliver();
        Steps.StartNewcomers();
        RunPhysics(seconds);
        Steps.Update.Run();
        Routines.Resume();
        Tween.AdvanceAll();
        Steps.Animate.Run();
        Steps.LateUpdate.Run();
        Layout.Run();
        Guard(draw);
        Routines.ResumeAtEndOfFrame();
        SceneObject.DestroyMarked();
    }

    /// <summary>
    /// Destroys every object, so that each gets its last steps, and lets the services finish their work.
    /// </summary>
    public static void Quit()
    {
        Scenes.Clear();
        Mixer.Clear();
        Input.Reset();
        Tween.Clear();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Guard(listener);
    }

    /// <summary>Runs the game's code so that a failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static void RunPhysics(double seconds)
    {
        physicsDebt = Math.Min(physicsDebt + seconds, MostPhysicsStepsPerFrame * Clock.PhysicsStep);
        while (physicsDebt >= Clock.PhysicsStep - Clock.Rounding)
        {
            physicsDebt = Math.Max(0, physicsDebt - Clock.PhysicsStep);
            Steps.Physics.Run();
            Guard(Physics.Step);
        }

        Physics.ShowBodies((float)(physicsDebt / Clock.PhysicsStep));
    }

    private sealed class Holding : IDisposable
    {
        private int released;

        public Holding() => Interlocked.Increment(ref holds);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Interlocked.Decrement(ref holds);
        }
    }
}
