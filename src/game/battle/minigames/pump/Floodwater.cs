namespace Vantorel.Battle.UI.Minigames;

/// <summary>The water on the pump room's floor. It sinks as the tank fills.</summary>
public sealed class Floodwater : Component
{
    public required Slider Tank { get; init; }

    /// <summary>How far it has sunk when the tank is full.</summary>
    public float Depth { get; set; }

    protected override void OnLateUpdate() => Rect.AnchoredPosition = new Vector2(0, -Depth * Tank.Share);
}
