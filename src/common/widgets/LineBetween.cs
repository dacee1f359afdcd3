namespace Tamsel.UI;

/// <summary>Stretches and turns its rectangle every frame, so that it runs from one point to another.</summary>
public sealed class LineBetween : Component
{
    private const float UnsetBelow = 1e-10f;

    public SceneObject? StartPos { get; set; }

    /// <summary>When set, the end follows this object.</summary>
    public SceneObject? EndPos { get; set; }

    /// <summary>The end, in the world. While it is zero the line stays as it is.</summary>
    public Vector2 EndPosition { get; set; }

    public void Redraw()
    {
        if (EndPos.Exists())
            EndPosition = EndPos.Position;

        if (!StartPos.Exists() || EndPosition.LengthSquared() < UnsetBelow)
            return;

        var delta = EndPosition - StartPos.Position;
        Object.Position = StartPos.Position;
        Rect.Width = delta.Length();
        Object.LocalRotation = delta.Angle();
    }

    protected override void OnUpdate() => Redraw();
}
