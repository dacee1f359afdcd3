namespace Vantorel.Engine;

/// <summary>
/// Marks a plain record of which each copy of a component gets its own, instead of sharing the template's.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
