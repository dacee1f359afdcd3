namespace Vantorel.Screens;

/// <summary>Keeps the small chat under the task list, and no taller than its messages need.</summary>
public sealed class TasksChatController : Component
{
    private const float EmptyHeight = 76;

    /// <summary>Room for one message, however long the task list grows.</summary>
    private const float MinRoom = 130;

    public RectNode? Tasks { get; init; }

    public RectNode? Chat { get; init; }

    public required RectNode Messages { get; init; }

    public float Spacing { get; init; } = 15;

    public void CalculateBounds()
    {
        if (Tasks is null || Chat is null)
            return;

        // The list as it stands now, not as the last frame's layout found it before its rows were added.
        Layout.Now(Tasks.Object);
        var room = Math.Max(Rect.Height - Tasks.Height - Spacing, MinRoom);
        var needed = EmptyHeight + (Messages.Object.Children.Count > 0 ? Messages.Height : 0);
        Chat.Size = new Vector2(Tasks.Width, Math.Min(needed, room));
        Chat.AnchoredPosition = Chat.AnchoredPosition with { Y = -Tasks.Height - Spacing };
    }

    // The battle screen comes up within a frame, which it is drawn in before this component's first late step.
    protected override void OnEnable() => CalculateBounds();

    protected override void OnLateUpdate() => CalculateBounds();
}
