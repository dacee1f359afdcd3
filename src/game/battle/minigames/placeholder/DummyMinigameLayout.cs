using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames.Dummy;

/// <summary>The tree of <see cref="DummyMinigame"/>. No step on the map uses it.</summary>
internal static class DummyMinigameLayout
{
    public static MiniGameBehaviour Build()
    {
        var button = Ui.IconButton("button", Icon.Tap, Tone.Gold, size: 280).At(0, 80);
        var label = Ui.Heading("clicks").Size(800, 80).At(0, -160);
        var game = new DummyMinigame { Button = button.Get<Button>(), Label = label.Get<Label>() };
        MiniGameFrame.Around("clicking game", game, button, label).Object.Key(nameof(Locale.task));
        return game;
    }
}
