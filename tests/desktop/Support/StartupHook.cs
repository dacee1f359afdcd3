using Vantorel.Desktop.Tests;
using Vantorel.Engine;

/// <summary>
/// The runtime calls this, by its name, before the program's own start when a test asks it to. It lays a
/// <see cref="TestCard"/> over the game, so that the window's tests hold whatever the menus look like.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var card = InterfaceRoot.Create("test card", int.MaxValue).With(
            new Image { TakesPointer = true }, new TestCard());
        Scenes.Add(card);
        Scenes.Keep(card);
    }
}
