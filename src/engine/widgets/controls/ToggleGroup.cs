namespace Vantorel.Engine;

/// <summary>
/// Keeps at most one toggle on, among its object's children and the toggles that name it as their group.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> enrolled = [];

    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on.</summary>
    public Toggle? Chosen => Members().Find(toggle => toggle.IsOn);

    internal void Enrol(Toggle toggle)
    {
        enrolled.RemoveAll(member => member == toggle || member.IsDestroyed);
        enrolled.Add(toggle);
    }

    internal void SwitchOffAllBut(Toggle kept, bool notify)
    {
        foreach (var toggle in Members().Where(toggle => toggle != kept))
            toggle.Set(false, notify);
    }

    private List<Toggle> Members()
    {
        var children = IsAttached ? Object.Children.Select(child => child.Find<Toggle>()).OfType<Toggle>() : [];
        return [.. children.Union(enrolled).Where(toggle => toggle.Group == this && !IsGoing(toggle))];
    }

    private static bool IsGoing(Toggle toggle) => toggle.IsAttached && toggle.Object.IsMarked;
}
