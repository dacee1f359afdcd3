/*
 * Opens the shortage popup when Show is called, and hands out an empty controls class through
 * GetControls.
 */
namespace Vantorel.Screens;

/// <summary>Says that tokens are short.</summary>
public sealed class PopupNotEnoughTokensScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(ItemType itemType, int tokenPrice) => Open();

    public sealed class ControlsClass;
}
