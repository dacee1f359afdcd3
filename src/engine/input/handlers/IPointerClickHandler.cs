namespace Vantorel.Engine;

/// <summary>Hears a press and a release that both fall on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Pointer pointer);
}
