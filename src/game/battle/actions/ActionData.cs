namespace Vantorel.Battle;

/// <summary>One thing the local player can do, with its button and cooldown. Its id is its identity.</summary>
[CopiedWithOwner]
public class ActionData
{
    public ActionData()
    {
    }

    public ActionData(string id) => Id = id;

    public string? Id { get; set; }
    public ActionName Name { get; set; }

    /// <summary>The button's picture while usable; without one the slot keeps the picture it has.</summary>
    public Picture? ButtonSprite { get; set; }

    public Picture? ButtonSpriteOff { get; set; }
    public ActionPosition Position { get; set; }
    public bool IsEnabled { get; set; } = true;

    /// <summary>In scene time.</summary>
    public float CooldownStartTime { get; set; }

    /// <summary>In scene time; 0 until a cooldown is started.</summary>
    public float CooldownEndTime { get; set; }

    public bool IsOnCooldown => CooldownEndTime > 0 && Clock.SceneTime < CooldownEndTime;

    /// <summary>The share of the cooldown that has passed; meaningful only while it runs.</summary>
    public float CooldownRatio => (Clock.SceneTime - CooldownStartTime) / (CooldownEndTime - CooldownStartTime);

    public float CooldownTimeLeft => CooldownEndTime - Clock.SceneTime;

    public void StartCooldown(float duration)
    {
        CooldownStartTime = Clock.SceneTime;
        CooldownEndTime = CooldownStartTime + duration;
    }

    public override bool Equals(object? obj) => obj is ActionData other && Id == other.Id;

    public override int GetHashCode() => Id?.GetHashCode() ?? 0;
}
