namespace Vantorel.Screens;

/// <summary>The sizes of type. Nothing shrinks below <see cref="Least"/>.</summary>
public static class TextSize
{
    public const float Least = 26;
    public const float Small = 28;
    public const float Body = 34;
    public const float Button = 38;
    public const float Heading = 50;
    public const float Title = 88;
}
