using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>The sailor on whom hats, pets and colours are tried, shared by the screens that show one.</summary>
public sealed class Dressing : Component
{
    private const int PictureSide = 640;

    private int openCounter;

    /// <summary>The sailor on a clear square, for any image to show. It is empty while the preview is closed.</summary>
    public static RenderTexture Picture { get; } = new(PictureSide, PictureSide);

    public required CharacterVisual Visual { get; init; }

    /// <summary>To be switched off during a battle, where it would light the whole ship.</summary>
    public required GlobalLight GlobalLight { get; init; }

    public void Open()
    {
        openCounter++;
        Object.Active = true;
    }

    public void Close()
    {
        if (--openCounter <= 0)
            Object.Active = false;
    }
}
