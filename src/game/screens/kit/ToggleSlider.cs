namespace Vantorel.Common;

/// <summary>A switch with a name for each of its two positions: on is left, off is right.</summary>
public sealed class ToggleSlider : Toggle
{
    public required Label LeftLabel { get; set; }

    public required Label RightLabel { get; set; }
}
