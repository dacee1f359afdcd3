/*
 * Closes the chooser on a tap or a tile's request, and marks the selected emotion each time it
 * opens.
 */
using Tamsel;

namespace Vantorel.Battle.UI;

/// <summary>The chooser of emotions. A tap beside them closes it.</summary>
public sealed class EmotionsPopover : ControlsBehavior, IPointerClickHandler
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void OnPointerClick(Pointer pointer) => Hide();

    public void Hide() => Object.Active = false;

    protected override void OnEnable()
    {
        // Set without notice, because a notified change would run the tile's OnToggled, which
        // chooses and closes the chooser.
        foreach (var item in Controls.Items)
            item.Controls.Toggle.SetWithoutNotice(item.Type == BattleController.EmotionSelected);
    }

    public sealed class ControlsClass
    {
        [ControlArray("card")] public EmotionsPopoverItem[] Items = null!;
    }
}
