namespace Vantorel.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does: nothing, while the button is hidden or disabled.</summary>
    public void Click()
    {
        if (IsLive && IsInteractable)
            Clicked?.Invoke();
    }

    public void OnPointerClick(Pointer pointer) => Click();
}
