namespace Vantorel.Engine;

/// <summary>What can be keyed. Places and angles add to the rest pose, scales multiply it, others replace it.</summary>
internal enum BoneProperty
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Picture,
    Ink,
}
