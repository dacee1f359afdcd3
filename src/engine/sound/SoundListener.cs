namespace Vantorel.Engine;

/// <summary>The ear that sources with a place in the world are heard from. The one enabled last counts.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Live = [];

    internal static SoundListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
