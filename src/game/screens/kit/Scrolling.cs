namespace Vantorel.Screens;

/// <summary>How a list moves when one of its arrows is pressed.</summary>
public static class Scrolling
{
    private const float GlideSeconds = 0.35f;

    /// <summary>Scrolls until that much of the content lies above the view, or as far as it goes.</summary>
    public static void GlideTo(this ScrollView view, float offset)
    {
        Tween.StopAll(view);
        Tween.To(() => view.Offset.Y, y => view.Offset = view.Offset with { Y = y }, offset, GlideSeconds)
            .Eased(Ease.InOutQuart)
            .For(view);
    }
}
