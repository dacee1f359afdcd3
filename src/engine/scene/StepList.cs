using System.Reflection;

namespace Vantorel.Engine;

/// <summary>
/// The live components that override one step, in the order they joined. It may change while it runs.
/// </summary>
internal sealed class StepList(string stepName, Action<Component> step)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component?> members = [];

    /// <summary>How many members have left since the last run; their places are cleared only then.</summary>
    private int left;

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
            members.Add(component);
    }

    public void Remove(Component component)
    {
        if (Overrides(component.GetType()) && members.LastIndexOf(component) is >= 0 and var index)
        {
            members[index] = null;
            left++;
        }
    }

    public void Run()
    {
        if (left > 0)
        {
            members.RemoveAll(static member => member is null);
            left = 0;
        }

        // Whoever joins during the run waits for the next one.
        for (int index = 0, count = members.Count; index < count; index++)
        {
            if (members[index] is { } member)
                Stage.Guard(member, step);
        }
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var answer))
        {
            var method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = answer = method?.DeclaringType != typeof(Component);
        }

        return answer;
    }
}
