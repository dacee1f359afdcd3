namespace Vantorel.Screens;

/// <summary>Keeps the small chat under the task list, in the room that the list leaves.</summary>
public sealed class TasksChatController : Component
{
    public RectNode? Tasks { get; init; }

    public RectNode? Chat { get; init; }

    public float Spacing { get; init; } = 15;

    public void CalculateBounds()
    {
        if (Tasks is null || Chat is null)
            return;

        Chat.Size = new Vector2(Tasks.Width, MathF.Max(Rect.Height - Tasks.Height - Spacing, 0));
        Chat.AnchoredPosition = Chat.AnchoredPosition with { Y = -Tasks.Height - Spacing };
    }

    protected override void OnLateUpdate() => CalculateBounds();
}
