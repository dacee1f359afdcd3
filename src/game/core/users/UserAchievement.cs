namespace Vantorel.Model;

/// <summary>How far the user has come with one achievement. Levels are numbered from 1.</summary>
public sealed class UserAchievement
{
    public int Id { get; set; }

    /// <summary>The count reached so far.</summary>
    public int Value { get; set; }

    /// <summary>How many levels' rewards were claimed.</summary>
    public int ClaimedLevel { get; set; }

    /// <summary>The definition; whoever installs a user record links it.</summary>
    public StaticData.AchievementItemData AchievData { get; set; } = null!;

    /// <summary>When the last level was reached, in UTC.</summary>
    public DateTime DateTime { get; set; }

    /// <summary>The first level not yet reached; one past the last when all are.</summary>
    public int NextLevel =>
        1 + (Value >= Levels[^1] ? Levels.Count : Levels.FindIndex(threshold => Value < threshold));

    public bool CanClaimReward => ClaimedLevel + 1 < NextLevel;

    public bool IsDone => NextLevel > Levels.Count;

    public int NextLevelValue => IsDone ? Levels[^1] : Levels[NextLevel - 1];

    /// <summary>The tokens that the next claim pays, or 0. Read it before counting the claim.</summary>
    public int NextLevelReward => ClaimedLevel < Levels.Count ? AchievData.Rwrd[ClaimedLevel][0].Count : 0;

    private List<int> Levels => AchievData.Levels;
}
