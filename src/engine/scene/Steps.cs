namespace Vantorel.Engine;

/// <summary>Who takes part in each step of a frame.</summary>
internal static class Steps
{
    public static readonly StepList Physics = new("OnPhysicsStep", Component.RunPhysicsStep);
    public static readonly StepList Update = new("OnUpdate", Component.RunUpdate);
    public static readonly StepList Animate = new("OnAnimate", Component.RunAnimate);
    public static readonly StepList LateUpdate = new("OnLateUpdate", Component.RunLateUpdate);

    private static readonly StepList[] All = [Physics, Update, Animate, LateUpdate];
    private static readonly Queue<Component> Newcomers = [];

    public static void Join(Component component, bool started)
    {
        if (!started)
        {
            Newcomers.Enqueue(component);
            return;
        }

        foreach (var list in All)
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in All)
            list.Remove(component);
    }

    /// <summary>Runs the start steps, also those of the objects that a start step makes.</summary>
    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
            component.Start();
    }
}
