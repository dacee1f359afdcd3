using Keys = System.ReadOnlySpan<(float Time, float Value)>;

namespace Vantorel.Engine;

/// <summary>
/// Keyed changes of the objects below an <see cref="Animator"/>, each named by its path ("" is the animator's own).
/// A clip that does not loop holds its last pose; when it is left, what it changed is put back.
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    private Ease ease = Ease.InOutSine;

    public float Length => length;

    public bool Loops => loops;

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<AnimationEvent> Events { get; } = [];

    /// <summary>The curve between the keys of the tracks that follow.</summary>
    public Clip Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>The keys are distances from the object's own place.</summary>
    public Clip MoveX(string path, params Keys keys) =>
        Track(path, node => node.Offset.X, (node, x) => node.Offset = node.Offset with { X = x }, true, ease, keys);

    /// <inheritdoc cref="MoveX"/>
    public Clip MoveY(string path, params Keys keys) =>
        Track(path, node => node.Offset.Y, (node, y) => node.Offset = node.Offset with { Y = y }, true, ease, keys);

    /// <summary>The keys are degrees from the object's own rotation.</summary>
    public Clip Turn(string path, params Keys keys) =>
        Track(path, node => node.LocalRotation, (node, degrees) => node.LocalRotation = degrees, true, ease, keys);

    public Clip Scale(string path, params Keys keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Clip ScaleX(string path, params Keys keys) =>
        Drive(path, node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x }, keys);

    public Clip ScaleY(string path, params Keys keys) =>
        Drive(path, node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y }, keys);

    /// <summary>The opacity of the object's first <see cref="IFadeable"/>.</summary>
    public Clip Fade(string path, params Keys keys) =>
        Drive(path, node => node.Get<IFadeable>().Alpha, (node, alpha) => node.Get<IFadeable>().Alpha = alpha, keys);

    /// <summary>Keeps the object active from one time until another, and inactive otherwise.</summary>
    public Clip Show(string path, float from = 0, float until = float.MaxValue) => Track(
        path,
        node => node.Active ? 1 : 0,
        (node, on) => node.Active = on > 0,
        relative: false,
        Ease.Step,
        [(-1, 0), (from, 1), (until, 0)]);

    public Clip Hide(string path) => Show(path, until: 0);

    /// <summary>
    /// Any other number. Copies of a template share the clip, so both functions must work on the object given.
    /// </summary>
    public Clip Drive(string path, Func<SceneObject, float> read, Action<SceneObject, float> write, params Keys keys) =>
        Track(path, read, write, false, ease, keys);

    public Clip Event(float time, string text = "", int intValue = 0, float floatValue = 0)
    {
        Events.Add(new AnimationEvent(time, text, intValue, floatValue));
        return this;
    }

    private Clip Track(
        string path,
        Func<SceneObject, float> read,
        Action<SceneObject, float> write,
        bool relative,
        Ease curve,
        Keys keys)
    {
        Tracks.Add(new ClipTrack(path, read, write, relative, curve, keys.ToArray()));
        return this;
    }
}
