namespace Tamsel.UI;

/// <summary>A button that knows its plain label.</summary>
public class ButtonLabel : Button
{
    public required Label Label { get; set; }
}
