namespace Tamsel.UI;

/// <summary>A button that knows its label, whose text may hold markup.</summary>
public class ButtonLabelRich : Button
{
    public required Label Label { get; set; }
}
