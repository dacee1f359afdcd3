/*
 * Builds the loading curtain: a black image with a bold text, both anchored to fill their parent.
 * LoadingFade receives the same image and label that stand in the tree, so it works on what is
 * shown.
 */
namespace Vantorel.Screens;

/// <summary>The loading curtain.</summary>
internal static class LoadingLayout
{
    public static SceneObject Build()
    {
        var text = new SceneObject("text").With(new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
            .Add(new Label { Text = LoadingFade.DefaultText, FontSize = 56, Bold = true });
        var curtain = new Image { Color = Color.Black, TakesPointer = true };
        return new SceneObject("loading", text.Object).With(
            new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
            curtain,
            new LoadingFade { BG = curtain, Text = text });
    }
}
