using System.Text;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// The tags of a rich text: <c>color=#RRGGBB</c> (or a colour's name) and <c>b</c>, each with its closing tag,
/// <c>br</c> for a new line and <c>lt</c> for the opening bracket itself. Anything else is shown as written.
/// </summary>
public static class Markup
{
    private const int LongestTag = 24;
    private const string ColorTag = "color=";

    /// <summary>Makes a text show as it was typed, whatever tags it holds, when it is put into a rich text.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The characters that a rich text shows.</summary>
    public static string Strip(string text) => Resolve(text, []);

    /// <summary>The characters that a rich text shows; the style of each is appended to the list.</summary>
    internal static string Resolve(string text, List<CharacterStyle> styles)
    {
        if (!text.Contains('<'))
            return text;

        var plain = new StringBuilder(text.Length);
        var outerColors = new Stack<SKColor?>();
        SKColor? color = null;
        int boldDepth = 0;

        for (int i = 0; i < text.Length; i++)
        {
            var tag = TagAt(text, i);
            switch (tag)
            {
                case "b":
                    boldDepth++;
                    break;
                case "/b":
                    boldDepth = Math.Max(0, boldDepth - 1);
                    break;
                case "/color":
                    outerColors.TryPop(out color);
                    break;
                case "br":
                    Show('\n');
                    break;
                case "lt":
                    Show('<');
                    break;
                case var _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } inner:
                    outerColors.Push(color);
                    color = inner;
                    break;
                default:
                    Show(text[i]);
                    continue;
            }

            i += tag.Length + 1;
        }

        return plain.ToString();

        void Show(char character)
        {
            plain.Append(character);
            styles.Add(new CharacterStyle(color, boldDepth > 0));
        }
    }

    private static ReadOnlySpan<char> TagAt(string text, int index)
    {
        if (text[index] != '<')
            return [];

        var ahead = text.AsSpan(index + 1, Math.Min(LongestTag, text.Length - index - 1));
        return ahead[..Math.Max(0, ahead.IndexOf('>'))];
    }

    private static SKColor? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => SKColors.Red,
        "green" => SKColors.Green,
        "blue" => SKColors.Blue,
        "yellow" => SKColors.Yellow,
        "orange" => SKColors.Orange,
        "white" => SKColors.White,
        "black" => SKColors.Black,
        _ => Color.TryParse(value, out var color) ? Painter.ToSkia(color) : null,
    };
}
