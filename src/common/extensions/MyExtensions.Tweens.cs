// Each of these first stops the tweens that other code made for its subject. Its own tween is made for no one, so two
// calls in quick succession both run to their ends.
public static partial class MyExtensions
{
    /// <summary>Without <paramref name="animate"/> the value arrives with the next update of the tweens.</summary>
    public static Tween ToValue(
        this Slider src, float value, float duration, bool animate = true, Ease ease = Ease.OutCubic)
    {
        Tween.StopAll(src);
        return Animate(src, () => src.Value, now => src.Value = now, value, animate ? duration : 0).Eased(ease);
    }

    /// <summary>Without <paramref name="animate"/> the alpha is set at once and there is no tween.</summary>
    public static Tween? ToAlpha(
        this Graphic src, float value, float duration, bool animate = true, Ease ease = Ease.OutCubic)
    {
        Tween.StopAll(src);
        if (animate)
            return Animate(src, src.GetAlpha, src.SetAlpha, value, duration).Eased(ease);

        src.Alpha = value;
        return null;
    }

    /// <inheritdoc cref="ToValue"/>
    public static Tween ToAlpha(
        this AlphaGroup src, float value, float duration, bool animate = true, Ease ease = Ease.OutCubic)
    {
        Tween.StopAll(src);
        return Animate(src, () => src.Alpha, now => src.Alpha = now, value, animate ? duration : 0).Eased(ease);
    }

    public static void ToColor(this Graphic src, Color value, float duration, Ease ease = Ease.Linear)
    {
        Tween.StopAll(src);
        if (duration > 0)
            Tween.To(() => src.Color, now => src.Color = now, value, duration).Eased(ease);
        else
            src.Color = value;
    }

    /// <summary>Towards an opaque grey of the given brightness.</summary>
    public static void ToColorValue(this Graphic src, float value, float duration, Ease ease = Ease.Linear) =>
        src.ToColor(new Color(value, value, value), duration, ease);

    /// <summary>A tween made for no one outlives its subject, whose listeners must not hear from it then.</summary>
    private static Tween Animate(Component subject, Func<float> read, Action<float> write, float end, float seconds) =>
        Tween.To(
            read,
            now =>
            {
                if (subject.Exists())
                    write(now);
            },
            end,
            seconds);
}
