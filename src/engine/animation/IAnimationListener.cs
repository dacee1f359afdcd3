namespace Vantorel.Engine;

/// <summary>A component that hears the events of the <see cref="Animator"/> on its object.</summary>
public interface IAnimationListener
{
    void OnEvent(AnimationEvent data);
}
