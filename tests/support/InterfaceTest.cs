namespace Vantorel.Testing;

/// <summary>The base of tests that build a little interface and work it with the pointer.</summary>
public abstract class InterfaceTest : DrawingTest
{
    /// <summary>A white rectangle that takes the pointer, measured from its parent's bottom left corner.</summary>
    protected static SceneObject Plate(string name, float x, float y, float width, float height)
    {
        var rect = new RectNode { AnchorMin = default, AnchorMax = default, Pivot = default };
        var plate = new SceneObject(name).With(rect, new Image { TakesPointer = true });
        (rect.AnchoredPosition, rect.ExtraSize) = (new Vector2(x, y), new Vector2(width, height));
        return plate;
    }

    protected static SceneObject Show(params ReadOnlySpan<SceneObject> children)
    {
        var root = Scenes.Add(InterfaceRoot.Create("root", 0, children));
        Frames();
        return root;
    }

    protected static void MoveTo(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Frames();
    }

    protected static void PressAt(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Input.PressPointer();
        Frames();
    }

    protected static void Release()
    {
        Input.ReleasePointer();
        Frames();
    }

    protected static void ClickOn(SceneObject node)
    {
        var centre = node.Rect.WorldBox.Centre;
        PressAt(centre.X, centre.Y);
        Release();
    }
}
