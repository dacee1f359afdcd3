namespace Vantorel.Engine;

/// <summary>How one bone stands in its parent's space, and what it shows.</summary>
internal record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, float Alpha, Picture? Picture, Color? Ink)
{
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) *
        Matrix3x2.CreateTranslation(Position);

    /// <summary>This pose on its way from an earlier one. Only movement blends, not what is shown.</summary>
    public readonly BonePose MixedFrom(in BonePose earlier, float share) => this with
    {
        Position = Vector2.Lerp(earlier.Position, Position, share),
        Angle = float.Lerp(earlier.Angle, Angle, share),
        Scale = Vector2.Lerp(earlier.Scale, Scale, share),
    };
}
