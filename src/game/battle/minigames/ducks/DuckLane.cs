namespace Vantorel.Battle.UI.Minigames;

/// <summary>Carries its children across the gallery, evenly spaced, and round again behind the curtains.</summary>
public sealed class DuckLane : Component
{
    /// <summary>Units a second to the right.</summary>
    public float Speed { get; set; }

    public float Length { get; set; }

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        var ducks = Object.Children;
        for (var index = 0; index < ducks.Count; index++)
        {
            var along = Maths.Wrap(Speed * Clock.Time + Length * index / ducks.Count, Length);
            ducks[index].Rect.AnchoredPosition = ducks[index].Rect.AnchoredPosition with { X = along - Length / 2 };
        }
    }
}
