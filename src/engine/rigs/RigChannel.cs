/*
 * Evaluates a curve at a given time and writes the result into one property of a pose that the
 * caller owns and has already filled.
 */
namespace Vantorel.Engine;

/// <summary>The part of an animation that drives one property of one bone.</summary>
internal readonly record struct RigChannel(int Bone, BoneProperty Property, RigCurve Curve)
{
    /// <summary>
    /// Movement is worked out from the rest pose, not from the pose so far, so channels on one
    /// property replace each other: with a rest X of 10, offsets of 5 and then 3 leave 13.
    /// </summary>
    public void Apply(ref BonePose pose, in BonePose rest, float time)
    {
        switch (Property)
        {
            case BoneProperty.X:
                pose.Position = pose.Position with { X = rest.Position.X + Curve.NumberAt(time) };
                break;
            case BoneProperty.Y:
                pose.Position = pose.Position with { Y = rest.Position.Y + Curve.NumberAt(time) };
                break;
            case BoneProperty.Angle:
                pose.Angle = rest.Angle + Curve.NumberAt(time);
                break;
            // Sets both axes, so it also overwrites an earlier ScaleX or ScaleY.
            case BoneProperty.Scale:
                pose.Scale = rest.Scale * Curve.NumberAt(time);
                break;
            case BoneProperty.ScaleX:
                pose.Scale = pose.Scale with { X = rest.Scale.X * Curve.NumberAt(time) };
                break;
            case BoneProperty.ScaleY:
                pose.Scale = pose.Scale with { Y = rest.Scale.Y * Curve.NumberAt(time) };
                break;
            case BoneProperty.Alpha:
                pose.Alpha = Maths.Clamp01(Curve.NumberAt(time));
                break;
            case BoneProperty.Picture:
                pose.Picture = Curve.PictureAt(time);
                break;
            case BoneProperty.Ink:
                pose.Ink = Curve.InkAt(time);
                break;
        }
    }
}
