using Vantorel.Battle;

namespace Vantorel.Screens;

// The colour tab. A colour is only asked for here; the host grants it, so that no two sailors share one.
public sealed partial class InventoryScreen
{
    private int colorIndex;
    private HashSet<int> takenColors = [];

    private void InitColors()
    {
        foreach (var (index, tile) in Controls.ColorItems.Index())
            tile.Set(index, isEnabled: index == colorIndex || !takenColors.Contains(index), isOn: index == colorIndex);
    }

    private void ListenToColors()
    {
        foreach (var (index, tile) in Controls.ColorItems.Index())
        {
            tile.Controls.Toggle.Changed += isOn =>
            {
                if (isOn && index != colorIndex)
                    GameEvents.Raise(GameEvent.ColorRequest(index, colorIndex));
            };
        }
    }

    /// <summary>Whoever has lost a colour to a quicker player sees the old one chosen again.</summary>
    private void OnColorAssigned(GameEvent assignment)
    {
        var isMine = assignment.TargetID == BattleController.MyID;
        takenColors.Remove(isMine ? colorIndex : assignment.IntValue2);
        takenColors.Add(assignment.IntValue);
        if (isMine && assignment.IntValue != GameEvent.EmptyID)
        {
            colorIndex = assignment.IntValue;
            DressingVisual.SetColor(colorIndex);
        }

        InitColors();
    }
}
