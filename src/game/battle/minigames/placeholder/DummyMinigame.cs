namespace Vantorel.Battle.UI.Minigames.Dummy;

/// <summary>A game for trying the host out: ten clicks win it.</summary>
public sealed class DummyMinigame : MiniGameBehaviour
{
    private const int MaxClicks = 10;

    private int clicks;

    public required Button Button { get; init; }
    public required Label Label { get; init; }

    public override void ResetGame()
    {
        clicks = 0;
        UpdateText();
    }

    protected override void OnStart()
    {
        UpdateText();
        Button.Clicked += Count;
    }

    private void Count()
    {
        if (clicks >= MaxClicks)
            return;

        if (++clicks == MaxClicks)
            RaiseDone(true);
        UpdateText();
    }

    private void UpdateText() => Label.Text = $"Clicks {clicks} / {MaxClicks}";
}
