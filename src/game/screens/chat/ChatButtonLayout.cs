namespace Vantorel.Screens;

/// <summary>Buttons that open the chat, and show that there is something to read.</summary>
internal static class ChatButtonLayout
{
    /// <summary>A labelled button with a medallion on its left end.</summary>
    public static SceneObject Wide(string name)
    {
        var button = Ui.Button(name, Tone.Quiet, Icon.Chat);
        button.Child("icon").Inactive();
        return button.Adopt(Medallion("picture").Size(112).At(-140, 2));
    }

    /// <summary>The medallion alone.</summary>
    public static SceneObject Round(string name) =>
        Ui.Group(name, Medallion("picture").Stretch()).Size(124).Pressable();

    private static SceneObject Medallion(string name) =>
        Ui.Picture(name).Ref(out Image image).With(new ChatButtonImageHandler { Image = image });
}
