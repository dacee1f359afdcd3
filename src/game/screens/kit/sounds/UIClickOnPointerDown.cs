namespace Vantorel.Common;

/// <summary>
/// On a slider's handle: keeps the click looping while the handle is held, so that its loudness can be judged.
/// </summary>
public sealed class UIClickOnPointerDown : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [NotCopied] private bool looping;

    private Slider? Slider => Object.FindAbove<Slider>();

    public void OnPointerDown(Pointer pointer)
    {
        looping = AudioManager.IsCreated;
        if (looping)
            AudioManager.PlayStart(clips => clips.UIClick, playAsSfx: true);

        Slider?.OnPointerDown(pointer);
    }

    public void OnDrag(Pointer pointer) => Slider?.OnDrag(pointer);

    public void OnPointerUp(Pointer pointer)
    {
        Slider?.OnPointerUp(pointer);
        StopLooping();
    }

    protected override void OnDisable() => StopLooping();

    private void StopLooping()
    {
        if (looping && AudioManager.IsCreated)
        {
            looping = false;
            AudioManager.PlayStop(clips => clips.UIClick);
        }
    }
}
