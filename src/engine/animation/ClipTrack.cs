namespace Vantorel.Engine;

/// <summary>One number of one object, keyed over time.</summary>
/// <param name="Path">Leads from the animator's object to the animated one; empty for the animator's own.</param>
/// <param name="Relative">Whether the keys are added to the value at rest.</param>
internal sealed record ClipTrack(
    string Path,
    Func<SceneObject, float> Read,
    Action<SceneObject, float> Write,
    bool Relative,
    Ease Ease,
    (float Time, float Value)[] Keys)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
        return float.Lerp(from.Value, to.Value, Ease.At(Maths.Share(from.Time, to.Time, time)));
    }
}
