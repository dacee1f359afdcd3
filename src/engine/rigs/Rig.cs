namespace Vantorel.Engine;

/// <summary>
/// A cut-out figure: bones that carry pictures, with its skins and animations. It never changes; a
/// <see cref="RigPlayer"/> moves it. <see cref="RigReader"/> describes the file.
/// </summary>
public sealed class Rig
{
    private static readonly Dictionary<string, Rig> Loaded = [];

    internal Rig(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyCollection<string> AnimationNames => Animations.Keys;

    public IReadOnlyCollection<string> SkinNames => Skins.Keys;

    /// <summary>From the back to the front.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>Each bone with its parent (or -1), parents before their children.</summary>
    internal List<(int Bone, int Parent)> Descent { get; } = [];

    internal Dictionary<string, RigAnimation> Animations { get; } = [];

    internal Dictionary<string, (int Bone, Picture Picture)[]> Skins { get; } = [];

    internal Dictionary<string, Color> Inks { get; } = [];

    /// <summary>The rig "rigs/NAME.json" of the <see cref="Assets"/>; fails if it names anything missing.</summary>
    public static Rig Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var rig))
            Loaded[name] = rig = FromJson(name, Assets.ReadText($"rigs/{name}.json"));

        return rig;
    }

    public static Rig FromJson(string name, string json) => RigReader.Read(name, json);

    public RigAnimation Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    /// <summary>The colour that the animation of this name paints the rig in.</summary>
    public Color Ink(string name) => Inks.TryGetValue(name, out var ink) ? ink : throw Missing("ink", name);

    public override string ToString() => Name;

    internal (int Bone, Picture Picture)[] Skin(string name) =>
        Skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    internal int BoneIndex(string name)
    {
        for (var index = 0; index < Bones.Count; index++)
        {
            if (Bones[index].Name == name)
                return index;
        }

        throw Missing("bone", name);
    }

    private KeyNotFoundException Missing(string kind, string name) =>
        new($"The rig \"{Name}\" has no {kind} \"{name}\".");
}
