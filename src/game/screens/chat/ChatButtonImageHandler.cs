using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>Marks a chat button's picture when somebody writes, and gives it a heartbeat.</summary>
public sealed class ChatButtonImageHandler : EventsAwareBehavior
{
    private const int Beats = 2;
    private const float BeatScale = 1.12f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.25f;

    private Routine? pulse;

    public required Image Image { get; init; }

    // A chunk with nothing to read marks nothing; a message that can be read has a chunk that can be read alone.
    protected override void OnCreate() => RegisterEvent(GameEventType.ChatMessage, chunk =>
    {
        if (BattleController.Readable(chunk.Text ?? "") is not null)
            OnMessage();
    });

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Show(isNew: false);
    }

    private void OnMessage()
    {
        Show(isNew: true);
        pulse = StartRoutine(Pulse());
    }

    private void Show(bool isNew)
    {
        pulse?.Stop();
        Tween.StopAll(Object);
        Object.LocalScale = Vector2.One;
        Image.Picture = ResourceManager.ChatButtonIconGet(isNew);
    }

    private IEnumerator Pulse()
    {
        for (var beat = 0; beat < Beats; beat++)
        {
            yield return Object.ScaleTo(BeatScale, SwellSeconds);
            yield return Object.ScaleTo(1, SettleSeconds);
        }
    }
}
