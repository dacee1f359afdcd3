using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantorel.Battle;

namespace Vantorel.Model;

/// <summary>The task catalogue: how long each kind is, and which kinds one player must not get together.</summary>
public sealed class TaskInfo
{
    private static readonly HashSet<(TaskType, TaskType)> conflicts = [];

    public static Dictionary<TaskType, TaskInfo> All { get; set; } = [];

    [JsonProperty("id")]
    public TaskType Type { get; set; }

    [JsonProperty("type")]
    public TaskLength Length { get; set; }

    /// <summary>The names of the kinds it conflicts with, separated by commas.</summary>
    [JsonProperty("conflicts")]
    public string? Conflicts { get; set; }

    public static void Load(JToken? tasks)
    {
        var entries = tasks?.ToObject<TaskInfo[]>() ?? throw new InvalidDataException("There is no task catalogue.");
        foreach (var entry in entries)
            entry.RegisterConflicts();
        All = entries.ToDictionary(entry => entry.Type);
    }

    /// <summary>Whether either kind declares a conflict with the other.</summary>
    public static bool TasksConflict(TaskType type1, TaskType type2) =>
        conflicts.Contains((type1, type2)) || conflicts.Contains((type2, type1));

    private void RegisterConflicts()
    {
        if (string.IsNullOrEmpty(Conflicts))
            return;

        foreach (var name in Conflicts.Split(','))
            conflicts.Add((Type, Enum.Parse<TaskType>(name)));
    }
}
