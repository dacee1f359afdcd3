namespace Tamsel;

/// <summary>
/// A component that drives child widgets. A subclass declares a nested <c>ControlsClass</c> and a field
/// <c>Controls</c> of that type, which is filled from the markers on its fields when the object joins a scene.
/// </summary>
public abstract class ControlsBehavior : Component, IControlsProvider
{
    public abstract object GetControls();

    protected override void OnLoad() => ControlsBinder.Bind(this);
}
