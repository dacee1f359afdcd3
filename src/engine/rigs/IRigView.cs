namespace Vantorel.Engine;

/// <summary>A component that shows a rig, in the world or in the interface.</summary>
public interface IRigView
{
    SceneObject Object { get; }

    RigPlayer Player { get; }

    /// <summary>The length of one of the rig's units in the object's own space.</summary>
    float Unit { get; }
}
