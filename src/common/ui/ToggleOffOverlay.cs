namespace Tamsel.UI;

/// <summary>Shows an overlay while the toggle on its object is off or, when inverted, on.</summary>
public sealed class ToggleOffOverlay : Component
{
    public SceneObject? OffOverlay { get; set; }

    public bool Invert { get; set; }

    protected override void OnUpdate() => OffOverlay?.Active = Object.Get<Toggle>().IsOn == Invert;
}
