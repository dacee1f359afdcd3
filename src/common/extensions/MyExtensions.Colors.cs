public static partial class MyExtensions
{
    /// <summary>Reads hexadecimal digits, with or without "#"; anything else gives <see cref="Color.Clear"/>.</summary>
    public static Color ToColor(this string src) =>
        Color.TryParse(src.StartsWith('#') ? src : "#" + src, out var color) ? color : Color.Clear;

    public static float GetAlpha(this Graphic src) => src.Alpha;

    public static void SetAlpha(this Graphic src, float alpha) => src.Alpha = alpha;

    public static Color ChangeAlpha(this Color c, float a) => c.WithAlpha(a);
}
