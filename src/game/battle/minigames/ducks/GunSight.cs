using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Cross hairs that follow the pointer wherever a shot can be fired.</summary>
public sealed class GunSight : Component
{
    public required RectNode Field { get; init; }

    protected override void OnLateUpdate()
    {
        Object.Position = Input.PointerPosition;
        Object.Get<Image>().Alpha = Field.ContainsMouse() ? 1 : 0;
    }
}
