namespace Tamsel.UI;

/// <summary>A toggle that knows its plain label.</summary>
public class ToggleLabel : Toggle
{
    public required Label Label { get; set; }
}
