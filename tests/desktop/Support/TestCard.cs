using System.Numerics;
using Vantorel.Engine;

namespace Vantorel.Desktop.Tests;

/// <summary>
/// Fills the screen with red, turns green when the middle of its top left quarter is clicked, and prints what it hears.
/// </summary>
internal sealed class TestCard : Component, ITextReceiver
{
    public void OnKey(Key key, bool shift, bool control)
    {
        if (control)
        {
            Console.WriteLine($"control {key}");
        }
    }

    public void OnText(string text) => Console.WriteLine($"text {text}");

    public void OnComposition(string text)
    {
    }

    public void OnFocusLost()
    {
    }

    protected override void OnStart()
    {
        Object.Get<Image>().Color = Color.Red;
        Console.WriteLine("started");
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Vector2.Distance(Input.PointerPosition, new Vector2(480, 810)) < 4)
        {
            Object.Get<Image>().Color = new Color(0, 1, 0);
        }

        if (Input.KeyDown(Key.D))
        {
            Input.Focus = this;
            StartRoutine(AnnounceFocus());
        }
    }

    protected override void OnDestroy() => Console.WriteLine("destroyed");

    private static System.Collections.IEnumerator AnnounceFocus()
    {
        // The host hears of the focus between two frames.
        yield return Wait.Seconds(0.1f);
        Console.WriteLine("focused");
    }
}
