namespace Vantorel;

/// <summary>The card of the on-screen log, hidden until it has something to say.</summary>
internal static class OnScreenLogLayout
{
    private const int AboveEverything = 2000;

    public static OnScreenLog Build()
    {
        var lines = new Label { RichText = false };
        var text = new SceneObject("lines").With(new RectNode { ExtraSize = new(1400, 600) }, lines);
        return InterfaceRoot.Create("on-screen log", AboveEverything, text).Inactive()
            .Add(new OnScreenLog { Lines = lines });
    }
}
