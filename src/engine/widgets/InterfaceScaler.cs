namespace Vantorel.Engine;

/// <summary>Scales an <see cref="InterfaceRoot"/> that was laid out for another size than the screen's.</summary>
public sealed class InterfaceScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>0 makes the reference width span the screen, 1 the reference height.</summary>
    public float Match { get; set; }

    protected override void OnLateUpdate()
    {
        var ratio = Screen.Size / ReferenceSize;
        Object.LocalScale = new Vector2(float.Lerp(ratio.X, ratio.Y, Match));
        Rect.ExtraSize = Screen.Size / Object.LocalScale;
    }
}
