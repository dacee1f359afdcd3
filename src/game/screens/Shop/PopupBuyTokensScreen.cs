/*
 * Pairs the token offer with an empty controls class, handed out through GetControls.
 */
namespace Vantorel.Screens;

/// <summary>Offers tokens.</summary>
public sealed class PopupBuyTokensScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
