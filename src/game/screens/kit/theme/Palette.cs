namespace Vantorel.Screens;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex("#0b1d33");
    public static readonly Color Ink = Color.Hex("#10243b");
    public static readonly Color Steel = Color.Hex("#3d5a73");
    public static readonly Color Mist = Color.Hex("#a9c1d4");
    public static readonly Color Wood = Color.Hex("#b9814a");
    public static readonly Color Brass = Color.Hex("#e3b341");
    public static readonly Color Paper = Color.Hex("#f6ecd6");
    public static readonly Color PaperShade = Color.Hex("#d9c398");
    public static readonly Color Lamp = Color.Hex("#ffd98a");
    public static readonly Color Signal = Color.Hex("#fe3401");
    public static readonly Color SeaGlass = Color.Hex("#00ffe5");

    /// <summary>A green that can be read on paper, where <see cref="SeaGlass"/> cannot.</summary>
    public static readonly Color Teal = Color.Hex("#137d77");

    /// <summary>A red that can be read on paper.</summary>
    public static readonly Color Rust = Color.Hex("#c23312");

    /// <summary>What bars are filled with.</summary>
    public static readonly Color Lagoon = Color.Hex("#2fd6c0");

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Dusk = Color.Hex("#050e1bbf");
}
