using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>A reference outlives the object it points at; these tell whether that is still there.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
