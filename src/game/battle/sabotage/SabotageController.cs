using Tamsel;

namespace Vantorel.Battle;

/// <summary>A sabotage point: keeps its cooldown on every device and, if it is for doors, shuts its room.</summary>
public sealed class SabotageController : EventsAwareBehavior
{
    /// <summary>When this device last began or lengthened the point's cooldown.</summary>
    private float cooldownChangeTime;

    public required SabotageData Data { get; init; }

    /// <summary>
    /// Whether this device holds the point on cooldown beyond what the relay's delay explains: another device may not
    /// yet have heard what began or lengthened it here, nor have heard it as late as this one did.
    /// </summary>
    public bool IsHeldBack => Data.IsOnCooldown
        && Clock.SceneTime > cooldownChangeTime + BattleController.SabotageCrossingMargin
        && Data.CooldownTimeLeft > BattleController.SabotageCrossingMargin;

    /// <summary>Whether the point's doors are shut by a sabotage that this device heard; only a door point shuts any.</summary>
    public bool IsShutting => Data.Type == SabotageType.Doors && Data.CooldownEndTime > 0
        && Clock.SceneTime < Data.CooldownStartTime + BattleController.SabotageDurationDoors;

    /// <summary>Whether the doors shut by this point are due to open within the relay's delay.</summary>
    public bool IsAboutToOpen => Clock.SceneTime >= Data.CooldownStartTime + BattleController.SabotageDurationDoors
        - BattleController.SabotageCrossingMargin;

    public void AddCooldown(float seconds)
    {
        if (Data.IsOnCooldown)
            Data.CooldownEndTime += seconds;
        else
            Data.StartCooldown(seconds);
        cooldownChangeTime = Clock.SceneTime;
    }

    public void SabotageDoors()
    {
        StartCooldown(BattleController.SabotageCooldownDoors);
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
            StartCooldown(BattleController.SabotageCooldown);
        }
    }

    private void StartCooldown(float seconds)
    {
        Data.StartCooldown(seconds);
        cooldownChangeTime = Clock.SceneTime;
    }

    private void SetDoors(bool open) => GameEvents.Raise(GameEvent.DoorsOpenClose(open, Data.Room));
}
