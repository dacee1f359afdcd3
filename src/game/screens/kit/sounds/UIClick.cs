namespace Vantorel.Common;

/// <summary>Plays the click when its object is pressed, unless the control on it is disabled.</summary>
public sealed class UIClick : Component, IPointerDownHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        if (AudioManager.IsCreated && Object.Find<Selectable>() is not { IsInteractable: false })
            AudioManager.Play(clips => clips.UIClick, null);
    }
}
