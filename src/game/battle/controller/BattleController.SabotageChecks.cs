using static Vantorel.Events.GameEventType;

namespace Vantorel.Battle;

// What another device says of sabotage, doors and the developer's reset, judged by what this device heard itself.
public sealed partial class BattleController
{
    /// <summary>Whether what this device has heard rules out what another device's event would change here.</summary>
    private bool IsUnexplainedHere(GameEvent received) => received.Type switch
    {
        Sabotage => IsSabotageRuledOut(received),
        DoorsOpenClose => !AreDoorsExplained(received.RoomType, open: received.Bool),

        // Every device clears the sabotages as it opens a meeting, so another's clearing is news only during one.
        SabotagesClear => voting is null,

        // The reset is the developer's, and only a game in developer mode offers it.
        ResetTasks => !Stage.IsDeveloperMode,
        _ => false,
    };

    /// <summary>
    /// Whether the sabotage names no point of its kind on this map, or one that this device holds on cooldown, or is
    /// critical while a critical countdown runs here; in each case the sabotage buttons would have refused it.
    /// </summary>
    private bool IsSabotageRuledOut(GameEvent sabotage)
    {
        var kind = sabotage.SabotageType;
        var points = Map.Sabotages.Where(point => point.Data.Id == sabotage.Text && point.Data.Type == kind).ToArray();
        return points.Length == 0 || points.Any(point => point.IsHeldBack)
            || IsCriticalKind(kind) && countdowns.Any(repair =>
                Clock.SceneTime > repair.CountdownStartTime + SabotageCrossingMargin);
    }

    /// <summary>
    /// Whether a door sabotage of the room that this device heard explains another device's word on its doors: each
    /// device that hears it shuts them and, when its own time is up, opens them again.
    /// </summary>
    private bool AreDoorsExplained(RoomType room, bool open)
    {
        var shutting = Map.Sabotages.Where(point => point.Data.Room == room && point.IsShutting).ToArray();
        return shutting.Length > 0 && (!open || shutting.All(point => point.IsAboutToOpen));
    }
}
