namespace Vantorel.Engine;

/// <summary>Everything that decides where the characters of a shaped text go.</summary>
internal readonly record struct TextFormat(
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    float LineHeight,
    bool Wrap,
    bool Ellipsis,
    TextAlignment Alignment,
    VerticalAlignment VerticalAlignment);
