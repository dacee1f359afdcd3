namespace Vantorel.Engine;

/// <summary>
/// Promises that its object, with its children, paints every pixel of its rectangle. While that is the whole screen,
/// the world and the interface behind it are not drawn.
/// </summary>
public sealed class ScreenCover : Component
{
    private const float Slack = 0.01f;

    private static readonly List<ScreenCover> Live = [];

    /// <summary>What does the covering, where that can fade by itself.</summary>
    public Drawable? Sheet { get; init; }

    /// <summary>How many hide the whole screen now.</summary>
    internal static int Count
    {
        get
        {
            var count = 0;
            foreach (var cover in Live)
                count += cover.HidesScreen ? 1 : 0;

            return count;
        }
    }

    internal bool HidesScreen =>
        Object.IsShown && Sheet is null or { IsLive: true, Alpha: >= 1 } && AlphaGroup.AlphaOf(Object) >= 1
        && Rect.WorldBox.Grown(Slack) is var box && box.Contains(Vector2.Zero) && box.Contains(Screen.Size)
        && Object.FindAbove<InterfaceRoot>() is { IsLive: true };

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
