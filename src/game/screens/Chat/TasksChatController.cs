namespace Vantorel.Screens;

/// <summary>Keeps the small chat under the task list, in the room that the list leaves.</summary>
public sealed class TasksChatController : Component
{
    /// <summary>Room for one message, however long the task list grows.</summary>
    private const float MinHeight = 130;

    public RectNode? Tasks { get; init; }

    public RectNode? Chat { get; init; }

    public float Spacing { get; init; } = 15;

    public void CalculateBounds()
    {
        if (Tasks is null || Chat is null)
            return;

        Chat.Size = new Vector2(Tasks.Width, Math.Max(Rect.Height - Tasks.Height - Spacing, MinHeight));
        Chat.AnchoredPosition = Chat.AnchoredPosition with { Y = -Tasks.Height - Spacing };
    }

    protected override void OnLateUpdate() => CalculateBounds();
}
