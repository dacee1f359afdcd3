namespace Vantorel.Screens;

/// <summary>The one scale of gaps, paddings and margins.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 48;
    public const float Huge = 96;
}
