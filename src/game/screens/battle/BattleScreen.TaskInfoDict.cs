using Vantorel.Battle;

namespace Vantorel.Screens;

public sealed partial class BattleScreen
{
    /// <summary>The rows of the task list, at most one for each kind. A row that leaves it is destroyed.</summary>
    public sealed class TaskInfoDict
    {
        private readonly Dictionary<TaskType, TaskInfo> rows = [];

        public Dictionary<TaskType, TaskInfo>.ValueCollection Rows => rows.Values;

        public TaskInfo? Find(TaskType type) => rows.GetValueOrDefault(type);

        public void Add(TaskInfo row)
        {
            Remove(row.Type);
            rows.Add(row.Type, row);
        }

        public void Remove(TaskType type)
        {
            if (rows.Remove(type, out var row))
                row.Destroy();
        }

        public void Clear()
        {
            foreach (var row in Rows)
                row.Destroy();
            rows.Clear();
        }
    }
}
