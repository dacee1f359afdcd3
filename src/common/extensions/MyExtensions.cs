/// <summary>Small tools on the engine's and the standard library's types, split into files by topic.</summary>
public static partial class MyExtensions
{
    /// <summary>Calls the action after that much game time, unless the object is deactivated first.</summary>
    public static void Delay(this Component src, float duration, Action action) =>
        src.StartRoutine(CallAfter(Wait.Seconds(duration), action));

    /// <summary>Calls the action once this frame has been drawn, unless the object is deactivated first.</summary>
    public static void DelayEndOfFrame(this Component src, Action action) =>
        src.StartRoutine(CallAfter(Wait.EndOfFrame, action));

    private static IEnumerator CallAfter(object wait, Action action)
    {
        yield return wait;
        action();
    }
}
