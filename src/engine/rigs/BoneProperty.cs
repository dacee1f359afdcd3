namespace Vantorel.Engine;

/// <summary>What an animation can key. Places and angles add to the rest pose, scales multiply it, the others replace it.</summary>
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
