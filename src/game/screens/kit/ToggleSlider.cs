namespace Vantorel.Common;

/// <summary>A switch with a name for each of its two positions: off is left, on is right.</summary>
public sealed class ToggleSlider : Toggle
{
    public required Label LeftLabel { get; set; }

    public required Label RightLabel { get; set; }
}
