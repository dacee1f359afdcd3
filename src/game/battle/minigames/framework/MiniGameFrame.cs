using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>What every mini-game is laid out in: a card with a header, round a play area of a fixed size.</summary>
internal static class MiniGameFrame
{
    /// <summary>The name of the play area, below the frame.</summary>
    public const string Area = "area";

    public const float AreaWidth = 1280;
    public const float AreaHeight = 800;

    public const float Width = AreaWidth + 2 * Margin;
    public const float Height = AreaHeight + BottomMargin + 80;

    /// <summary>How far the frame's middle lies above the screen's. It puts the area's middle at (960, 500).</summary>
    public const float Rise = -20;

    private const float Margin = 36;
    private const float BottomMargin = 40;
    private const float CornerRadius = 22;

    /// <summary>
    /// Makes the template of a game. The children go into the play area, which clips them; the game sits on the frame,
    /// where it gets the pointer's events that no child handles.
    /// </summary>
    public static T Build<T>(string name, T game, params ReadOnlySpan<SceneObject> children)
        where T : MiniGameBase
    {
        game.Header = Around(name, game, children);
        return game;
    }

    /// <summary>Frames a game of any kind, and returns the header's label.</summary>
    public static Label Around(string name, MiniGameBehaviour game, params ReadOnlySpan<SceneObject> children)
    {
        var banner = Ui.Banner("header").FontSize(TextSize.Button).Width(1120).Top(-40);
        Ui.Shape(name, Skin.Card).Size(Width, Height).Solid().Inactive().With(game).Adopt(
            InArea(Ui.Block(Area, Palette.Night, CornerRadius))
                .Masked(CornerRadius).Surfaced(light: false).Adopt(children),
            InArea(Ui.Shape("rim", Skin.Outline), overlap: 2).Tint(Palette.Ink),
            banner);
        return banner.Child("label").Get<Label>();
    }

    /// <summary>Lays a child of the frame over the play area.</summary>
    public static SceneObject InArea(SceneObject node, float overlap = 0) =>
        node.Size(AreaWidth + 2 * overlap, AreaHeight + 2 * overlap).At(0, BottomMargin + (AreaHeight - Height) / 2);
}
