using Vantorel.Battle;

namespace Vantorel;

/// <summary>The game's texts, with the names of its rooms, task steps, actions and items.</summary>
public sealed class LocaleManager : Tamsel.Localization.LocaleManager
{
    private const char StepSeparator = ';';

    public static LocaleManager Instance { get; } = new();

    public string GetRoom(RoomType room) => GetString($"{room}_name");

    /// <summary>The name of a task's step, counted from 0; a step past the end has the last one's name.</summary>
    public string GetTask(TaskType task, int step)
    {
        var steps = GetString($"{task}_name").Split(StepSeparator);
        return step < 0 ? steps[0] : steps[Math.Min(step, steps.Length - 1)].Trim();
    }

    public string GetAction(ActionName action) => GetString("action_" + action.ToString().ToLowerInvariant());

    public string ItemNameGet(ItemType item) => GetString($"item_name_{item}");
}
