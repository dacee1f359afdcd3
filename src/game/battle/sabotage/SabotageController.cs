using Tamsel;

namespace Vantorel.Battle;

/// <summary>A sabotage point: keeps its cooldown on every device and, if it is for doors, shuts its room.</summary>
public sealed class SabotageController : EventsAwareBehavior
{
    public required SabotageData Data { get; init; }

    public void AddCooldown(float seconds)
    {
        if (Data.IsOnCooldown)
            Data.CooldownEndTime += seconds;
        else
            Data.StartCooldown(seconds);
    }

    public void SabotageDoors()
    {
        Data.StartCooldown(BattleController.SabotageCooldownDoors);
        SetDoors(open: false);
        this.Delay(BattleController.SabotageDurationDoors, () => SetDoors(open: true));
    }

    protected override void OnCreate() => RegisterEvent(GameEventType.Sabotage, OnSabotage);

    private void OnSabotage(GameEvent sabotage)
    {
        if (Data.Type == SabotageType.Doors)
        {
            if (sabotage.Text == Data.Id)
                SabotageDoors();
        }
        else if (sabotage.SabotageType == SabotageType.Doors)
        {
            AddCooldown(BattleController.SabotageCooldownDoorsAddition);
        }
        else
        {
            Data.StartCooldown(BattleController.SabotageCooldown);
        }
    }

    private void SetDoors(bool open) => GameEvents.Raise(GameEvent.DoorsOpenClose(open, Data.Room));
}
