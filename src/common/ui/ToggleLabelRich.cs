namespace Tamsel.UI;

/// <summary>A toggle that knows its label, whose text may hold markup.</summary>
public class ToggleLabelRich : Toggle
{
    public required Label Label { get; set; }
}
