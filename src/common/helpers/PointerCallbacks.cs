/*
 * Hands each pointer event on its object to one replaceable delegate; an event whose delegate is
 * null is dropped, and only a click passes its pointer on.
 */
namespace Tamsel;

/// <summary>Passes clicks and hovering on its object to callbacks.</summary>
internal sealed class PointerCallbacks : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Action<Pointer>? Click { get; set; }

    public Action? Enter { get; set; }

    public Action? Exit { get; set; }

    public void OnPointerClick(Pointer pointer) => Click?.Invoke(pointer);

    public void OnPointerEnter(Pointer pointer) => Enter?.Invoke();

    public void OnPointerExit(Pointer pointer) => Exit?.Invoke();
}
