namespace Vantorel.Screens;

/// <summary>Keeps the small chat under the task list, in the room that the list leaves.</summary>
public sealed class TasksChatController : Component
{
    // Room for one message under the longest list; no more of the deck hidden than need be under the shortest.
    private const float MinHeight = 130;
    private const float MaxHeight = 270;

    public RectNode? Tasks { get; init; }

    public RectNode? Chat { get; init; }

    public float Spacing { get; init; } = 15;

    public void CalculateBounds()
    {
        if (Tasks is null || Chat is null)
            return;

        Chat.Size = new Vector2(Tasks.Width, Math.Clamp(Rect.Height - Tasks.Height - Spacing, MinHeight, MaxHeight));
        Chat.AnchoredPosition = Chat.AnchoredPosition with { Y = -Tasks.Height - Spacing };
    }

    protected override void OnLateUpdate() => CalculateBounds();
}
