namespace Vantorel;

/// <summary>Tells the player why start-up stopped, on a card above the loading overlay.</summary>
public sealed class OnScreenLog : Component
{
    public required Label Lines { get; init; }

    public string Text { get; private set; } = "";

    public void Append(string line)
    {
        Text += line + "\n";
        Lines.Text = Text.TrimEnd();
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;
}
