using Tamsel;

namespace Vantorel.Screens;

/// <summary>A notice of one line among the chat's messages, beside a small picture of a sailor.</summary>
public sealed class ChatSmallItemController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass
    {
        [Control("avatar")] public Image Avatar = null!;
        [Control("text")] public Label Text = null!;
    }
}
