/*
 * The inventory screen, which Show opens through the base class with Open's default arguments.
 */
namespace Vantorel.Screens;

/// <summary>Where the sailor is dressed.</summary>
public sealed class InventoryScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(int colorIndex, int[] takenColors) => Open();

    public sealed class ControlsClass;
}
