namespace Vantorel.Battle.UI;

// The arrows to the next step of a task, to a repair, and to the vents that a hidden impostor can reach.
public sealed partial class PlayerHUD
{
    private readonly Dictionary<string, ArrowController> arrows = [];

    public required ArrowController ArrowTemplate { get; init; }

    /// <summary>An arrow that is also a button.</summary>
    public required ArrowController ArrowVentTemplate { get; init; }

    private void OnArrow(GameEvent arrow)
    {
        if (arrow is { VentController: { } vent })
        {
            RemoveArrow(vent.ActionData.Id!);
            if (arrow.Bool)
                AddArrow(vent.ActionData.Id!, ArrowVentTemplate, vent.Object).Get<Button>().Clicked += vent.Teleport;
        }
        else if (arrow is { TaskController: { } spot, Bool: true })
        {
            RemoveArrow(spot.Data.Id!);
            AddArrow(spot.Data.Id!, ArrowTemplate, spot.ArrowTarget ?? spot.Object);
        }
        else if (!arrow.Bool)
        {
            foreach (var id in arrows.Keys.ToArray())
                RemoveArrow(id);
        }
    }

    private SceneObject AddArrow(string id, ArrowController template, SceneObject target)
    {
        var arrow = arrows[id] = Template.Copy(template, Controls.ArrowHolder);
        (arrow.Object.Name, arrow.Start, arrow.End) = (id, BattleController.Player.Object, target);
        return arrow.Object;
    }

    private void RemoveArrow(string id)
    {
        if (arrows.Remove(id, out var arrow))
            arrow.Object.Destroy();
    }
}
