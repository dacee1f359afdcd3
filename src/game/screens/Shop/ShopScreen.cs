/*
 * Pairs the shop screen with an empty controls class, handed out through GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The shop.</summary>
public sealed class ShopScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
