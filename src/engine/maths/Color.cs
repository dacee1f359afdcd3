/*
 * Holds a colour as four floats that nothing clamps on the way in, so products and blends may
 * leave the range 0 to 1. Hex text comes in through TryParse, which Hex wraps with an exception,
 * and goes out through ToHex, where ToByte does the clamping.
 */
using System.Globalization;

namespace Vantorel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Clear;
        // The hex-only style rejects signs and spaces, and the length check keeps the number
        // within 32 bits.
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
        {
            return false;
        }

        // Short forms carry 4 bits a channel, long ones 8. "#f80" gives 3 channels and full = 15:
        // red 15/15, green 8/15, blue 0, and the absent fourth channel reads as 1, opaque.
        var bits = digits.Length <= 4 ? 4 : 8;
        var channels = digits.Length * 4 / bits;
        var full = (1u << bits) - 1;
        float Channel(int index) =>
            index < channels ? (packed >> (channels - 1 - index) * bits & full) / (float)full : 1;

        color = new Color(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As "#rrggbb", without the opacity.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
