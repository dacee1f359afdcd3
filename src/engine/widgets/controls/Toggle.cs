namespace Vantorel.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Raised for the player's changes and the code's alike, after the rest of the group went off.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group that was set or, failing that, the one on the parent object.</summary>
    public ToggleGroup? Group
    {
        get => group ?? (IsAttached ? Object.Parent?.Find<ToggleGroup>() : null);
        set
        {
            group = value;
            group?.Enrol(this);
            if (isOn)
                group?.SwitchOffAllBut(this, notify: true);
        }
    }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsInteractable)
            return;

        if (isOn && Group is { AllowSwitchOff: false })
        {
            // Choosing the same thing again is still a choice: a chooser closes on it, for one.
            Changed?.Invoke(true);
        }
        else
        {
            IsOn = !isOn;
        }
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        isOn = on;
        if (on)
            Group?.SwitchOffAllBut(this, notify);

        if (notify)
            Changed?.Invoke(on);
    }

    // A copy has its template's group, but the group does not know it yet.
    protected override void OnLoad() => group?.Enrol(this);
}
