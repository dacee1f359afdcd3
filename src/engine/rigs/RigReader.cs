using System.Text.Json.Nodes;

namespace Vantorel.Engine;

/// <summary>Reads a rig file. Lengths are picture units with y up, and angles are degrees, counter-clockwise.</summary>
/// <remarks>
/// <code>
/// "bones": [                  from the back to the front; a parent may be listed after its child
///   { "name", "parent", "x", "y", "angle", "scale", "scaleX", "scaleY", "alpha",
///     "picture",              the point (0, 0) of its viewBox lies on the bone
///     "ink", "inked",         a colour for this bone and those below; whether the picture takes it
///     "rig", "suffix" } ]     hangs another rig here; its bones and animations get the suffix
/// "inks": { NAME: COLOUR }    for each, an animation that paints the whole rig
/// "skins": { NAME: { BONE: PICTURE } }
/// "animations": { NAME: {     one named like an animation of an inner rig adds to that
///   "duration", "with": [ earlier animations to start from ],
///   "keys": { "BONE.PROPERTY": a curve, or a list of its pieces } } }
/// </code>
/// See <see cref="BoneProperty"/> and <see cref="RigCurve"/>.
/// </remarks>
internal sealed class RigReader(Rig rig)
{
    public static Rig Read(string name, string json)
    {
        try
        {
            return new RigReader(new Rig(name)).Read(JsonNode.Parse(json)!);
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The rig \"{name}\" cannot be read: {exception.Message}", exception);
        }
    }

    private static IEnumerable<(string Name, JsonNode Value)> Members(JsonNode? node) =>
        node?.AsObject().Select(member => (member.Key, member.Value!)) ?? [];

    private static IEnumerable<string> Texts(JsonNode? node) =>
        node is JsonValue ? [(string)node!] : node?.AsArray().GetValues<string>() ?? [];

    private Rig Read(JsonNode file)
    {
        foreach (var bone in file["bones"]!.AsArray())
            ReadBone(bone!);

        Link();
        foreach (var (name, colour) in Members(file["inks"]))
            ReadInk(name, (string)colour!);

        foreach (var (name, skin) in Members(file["skins"]))
        {
            rig.Skins[name] =
                [.. Members(skin).Select(part => (rig.BoneIndex(part.Name), Picture.Load((string)part.Value!)))];
        }

        foreach (var (name, animation) in Members(file["animations"]))
            ReadAnimation(name, animation);

        return rig;
    }

    private void ReadBone(JsonNode node)
    {
        float Number(string member, float usual = 0) => (float?)node[member] ?? usual;

        var name = (string)node["name"]!;
        var rest = new BonePose(
            new Vector2(Number("x"), Number("y")),
            Number("angle"),
            new Vector2(Number("scaleX", 1), Number("scaleY", 1)) * Number("scale", 1),
            Number("alpha", 1),
            (string?)node["picture"] is { } picture ? Picture.Load(picture) : null,
            (string?)node["ink"] is { } ink ? Color.Hex(ink) : null);
        rig.Bones.Add(new Bone(name, (string?)node["parent"], rest, (bool?)node["inked"] ?? false));
        if ((string?)node["rig"] is { } inner)
            Hang(Rig.Load(inner), name, (string?)node["suffix"] ?? "");
    }

    private void Hang(Rig inner, string host, string suffix)
    {
        var first = rig.Bones.Count;
        rig.Bones.AddRange(inner.Bones.Select(bone =>
            bone with { Name = bone.Name + suffix, Parent = bone.Parent is null ? host : bone.Parent + suffix }));
        foreach (var animation in inner.Animations.Values)
        {
            var channels = animation.Channels.Select(channel => channel with { Bone = channel.Bone + first });
            Add(new RigAnimation(animation.Name + suffix, animation.Duration, [.. channels]));
        }
    }

    private void Link()
    {
        if (rig.Bones.CountBy(bone => bone.Name).FirstOrDefault(pair => pair.Value > 1).Key is { } twice)
            throw new FormatException($"Two bones are named \"{twice}\".");

        var children = rig.Bones.Index().ToLookup(
            pair => pair.Item.Parent is { } parent ? rig.BoneIndex(parent) : -1, pair => pair.Index);
        Descend(-1);
        if (rig.Descent.Count < rig.Bones.Count)
            throw new FormatException("Some bones hang from each other in a ring.");

        void Descend(int parent)
        {
            foreach (var child in children[parent])
            {
                rig.Descent.Add((child, parent));
                Descend(child);
            }
        }
    }

    private void ReadInk(string name, string colour)
    {
        var curve = new RigCurve(colour, BoneProperty.Ink);
        var channels = rig.Descent
            .Where(link => link.Parent < 0)
            .Select(link => new RigChannel(link.Bone, BoneProperty.Ink, curve));
        rig.Inks[name] = Color.Hex(colour);
        Add(new RigAnimation(name, 0, [.. channels]));
    }

    private void ReadAnimation(string name, JsonNode node)
    {
        var inherited = rig.Animations.GetValueOrDefault(name);
        List<RigAnimation> bases = [.. Texts(node["with"]).Select(rig.Animation)];
        if (inherited is not null)
            bases.Insert(0, inherited);

        RigChannel[] channels =
        [
            .. bases.SelectMany(animation => animation.Channels),
            .. Members(node["keys"]).Select(member => ReadChannel(member.Name, member.Value)),
        ];
        var lastKey = channels.Select(channel => channel.Curve.End).DefaultIfEmpty().Max();
        Add(new RigAnimation(name, (float?)node["duration"] ?? inherited?.Duration ?? lastKey, channels));
    }

    private RigChannel ReadChannel(string target, JsonNode keys) =>
        target.Split('.') is [var bone, var name] && Enum.TryParse(name, ignoreCase: true, out BoneProperty property)
            ? new RigChannel(rig.BoneIndex(bone), property, new RigCurve(string.Join(',', Texts(keys)), property))
            : throw new FormatException($"\"{target}\" is no property of a bone.");

    private void Add(RigAnimation animation) => rig.Animations[animation.Name] = animation;
}
