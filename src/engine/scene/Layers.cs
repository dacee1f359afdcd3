namespace Vantorel.Engine;

/// <summary>Object layers by name. Cameras and physics queries choose among them with a bit mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;
    public const int Count = 32;

    private static readonly List<string> Names = ["default"];

    /// <summary>The layer's number. A name gets the next free one when it is first used.</summary>
    public static int Id(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(
                Names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        }

        return Names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Id(name);

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
