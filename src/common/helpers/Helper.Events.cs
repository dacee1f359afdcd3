/*
 * Wires an object's click, hover and drag events to callbacks that receive one of its components.
 * SetEvents stores closures on the object's callback components, and they run later, when the
 * pointer acts. An enter with a non-zero delay waits as a routine on RoutineHost, which must be
 * set by then. One static slot holds that routine, so a newer delayed enter replaces a waiting
 * one, even another object's.
 */
namespace Tamsel;

public static partial class Helper
{
    /// <summary>The one delayed enter that is waiting, whichever object it belongs to.</summary>
    private static Routine? onEnterRoutine;

    /// <summary>Runs the routines that belong to no particular object. Delayed enters need one.</summary>
    public static Component? RoutineHost
    {
        // A destroyed host reads as null, so a delayed enter throws instead of starting on it.
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>Replaces all of an object's pointer callbacks. Each gets its component of the given kind.</summary>
    public static void SetEvents<T>(
        SceneObject go,
        Action<T?>? onClick = null,
        Action<T?>? onEnter = null,
        Action<T?>? onExit = null,
        Action<Pointer, T?>? onClickWithData = null,
        Action<T?>? onBeginDrag = null,
        Action<T?>? onEndDrag = null,
        int onEnterDelay = 0)
        where T : class
    {
        // Looked up once, here: the callbacks keep this result, which is null if the object has no
        // such component.
        var component = go.Find<T>();
        var callbacks = go.Find<PointerCallbacks>() ?? go.Add<PointerCallbacks>();
        callbacks.Click = pointer =>
        {
            onClick?.Invoke(component);
            onClickWithData?.Invoke(pointer, component);
        };
        callbacks.Enter = onEnter is null ? null : () => Enter(() => onEnter(component), onEnterDelay);
        callbacks.Exit = onExit is null ? null : () =>
        {
            onExit(component);
            CancelDelayedEnter();
        };

        var drag = go.Find<DragCallbacks>() ?? go.Add<DragCallbacks>();
        drag.Begin = () => onBeginDrag?.Invoke(component);
        drag.End = () => onEndDrag?.Invoke(component);
        // With neither drag callback given, drags stay with a list around the object.
        drag.Enabled = (onBeginDrag ?? onEndDrag) is not null;
    }

    private static void Enter(Action onEnter, int delay)
    {
        if (delay == 0)
        {
            onEnter();
            return;
        }

        var host = RoutineHost ?? throw new InvalidOperationException("RoutineHost is null");
        CancelDelayedEnter();
        onEnterRoutine = host.StartRoutine(onEnterAsync(onEnter, delay));
    }

    private static void CancelDelayedEnter()
    {
        onEnterRoutine?.Stop();
        onEnterRoutine = null;
    }

    private static IEnumerator onEnterAsync(Action onEnter, float delay)
    {
        yield return Wait.Seconds(delay);
        onEnter();
        onEnterRoutine = null;
    }
}
