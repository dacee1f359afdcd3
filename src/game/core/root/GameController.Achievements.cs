using Vantorel.Battle;

namespace Vantorel;

// Counting the deeds that achievements reward.
public sealed partial class GameController
{
    public Routine AchievementAdd(int groupNumber, int numberInGroup)
    {
        var definition = StaticData.Achievements.Values
            .SingleOrDefault(each => each.GroupNumber == groupNumber && each.NumberInGroup == numberInGroup);
        return AchievementAdd(definition?.Id ?? throw new ArgumentException(
            $"Achievement not found groupNumber: {groupNumber} numberInGroup: {numberInGroup}"));
    }

    /// <summary>Counts one step on the server, and then here. Free play counts nothing.</summary>
    public Routine AchievementAdd(int id) => StartRoutine(CountStep(id));

    private IEnumerator CountStep(int id)
    {
        if (BattleController.IsSingleMode)
            yield break;

        var achievement = User.Achievements.Find(each => each.Id == id);
        if (achievement is null)
        {
            achievement = new UserAchievement { Id = id, AchievData = StaticData.Achievements[id] };
            User.Achievements.Add(achievement);
        }

        if (achievement.IsDone)
            yield break;

        // A step that only the device knew of would offer a reward that the server refuses to pay.
        var counted = false;
        yield return ServerClient.AchievementAdd(id, 1, accepted: () => counted = true);
        if (!counted)
            yield break;

        achievement.Value++;
        if (achievement.AchievData.Levels.Contains(achievement.Value))
        {
            achievement.DateTime = DateTime.UtcNow;
            GameEvents.Raise(GameEventType.AchievementNew);
        }
    }

    private void LinkAchievements(IUserInfo user)
    {
        foreach (var achievement in user.Achievements)
        {
            achievement.AchievData = StaticData.Achievements.GetValueOrDefault(achievement.Id)
                ?? throw new KeyNotFoundException($"The catalogue has no achievement {achievement.Id}");
        }
    }
}
