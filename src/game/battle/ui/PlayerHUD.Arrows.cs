using Vantorel.Battle.Map;

namespace Vantorel.Battle.UI;

// The arrows to the next step of a task, to a repair, and to the vents that a hidden impostor can reach.
public sealed partial class PlayerHUD
{
    /// <summary>Two vent arrows that are fewer degrees apart than this would cover each other.</summary>
    private const float CrowdedAngle = 60;

    private const float VentArrowSpacing = 1.2f;

    private readonly Dictionary<string, ArrowController> arrows = [];

    public required ArrowController ArrowTemplate { get; init; }

    /// <summary>An arrow that is also a button.</summary>
    public required ArrowController ArrowVentTemplate { get; init; }

    private static bool LeadsToVent(ArrowController arrow) => arrow.End!.Find<VentController>() is not null;

    private void OnArrow(GameEvent arrow)
    {
        if (arrow is { VentController: { } vent })
        {
            RemoveArrow(vent.ActionData.Id!);
            if (arrow.Bool)
                AddArrow(vent.ActionData.Id!, ArrowVentTemplate, vent.Object).Get<Button>().Clicked += vent.Teleport;
        }
        else if (arrow is { TaskController: { } spot })
        {
            // A step that closes takes only its own arrow, so that the end of a repair leaves a hidden impostor its
            // arrows to the other vents, and a sailor those to the next steps of other tasks.
            RemoveArrow(spot.Data.Id!);
            if (arrow.Bool)
                AddArrow(spot.Data.Id!, ArrowTemplate, spot.ArrowTarget ?? spot.Object);
        }
        else if (!arrow.Bool)
        {
            foreach (var id in arrows.Keys.ToArray())
                RemoveArrow(id);
        }
    }

    /// <summary>Where vents lie in one direction, the arrow to the farther one stands behind the other.</summary>
    private void SpreadVentArrows()
    {
        foreach (var arrow in arrows.Values)
        {
            if (!LeadsToVent(arrow))
                continue;

            arrow.DistanceOffset = ArrowVentTemplate.DistanceOffset;
            foreach (var other in arrows.Values)
            {
                var isCrowded = MathF.Abs(Maths.Turn(arrow.Way.Angle(), other.Way.Angle())) < CrowdedAngle;
                if (LeadsToVent(other) && isCrowded && other.Way.Length() < arrow.Way.Length())
                    arrow.DistanceOffset += VentArrowSpacing;
            }
        }
    }

    private SceneObject AddArrow(string id, ArrowController template, SceneObject target)
    {
        var arrow = arrows[id] = Template.Copy(template, Controls.ArrowHolder);
        var player = BattleController.Player;
        (arrow.Object.Name, arrow.Start, arrow.End) = (id, player.Object, target);
        arrow.Name = player.PlayerControl.LabelOf(player);
        return arrow.Object;
    }

    private void RemoveArrow(string id)
    {
        if (arrows.Remove(id, out var arrow))
            arrow.Object.Destroy();
    }
}
