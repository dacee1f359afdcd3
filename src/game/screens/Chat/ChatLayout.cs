namespace Vantorel.Screens;

/// <summary>The tree of <see cref="ChatScreen"/>.</summary>
internal static class ChatLayout
{
    public static SceneObject Build() => new SceneObject(nameof(ChatScreen)).With(new RectNode(), new ChatScreen());
}
