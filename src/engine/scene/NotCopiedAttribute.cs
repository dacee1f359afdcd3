namespace Vantorel.Engine;

/// <summary>Marks running state that the copy of a component must not inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
