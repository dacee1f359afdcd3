namespace Vantorel.Model;

/// <summary>How long a task is. Repairs and disabled tasks are never dealt.</summary>
public enum TaskLength
{
    Common,
    Short,
    Long,
    Repair,
    Disabled,
}
