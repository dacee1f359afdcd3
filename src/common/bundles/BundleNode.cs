namespace Tamsel;

/// <summary>One object of a tree in a bundle, as its JSON gives it. It places pictures and names no type.</summary>
internal sealed class BundleNode
{
    public string Name { get; set; } = "";

    public float X { get; set; }

    public float Y { get; set; }

    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>The name of a picture in the same bundle.</summary>
    public string? Picture { get; set; }

    public int Order { get; set; }

    public BundleNode[] Children { get; set; } = [];

    public SceneObject Build(AssetBundle bundle)
    {
        var node = new SceneObject(Name, [.. Children.Select(child => Present(child).Build(bundle))])
        {
            LocalPosition = new Vector2(X, Y),
            LocalRotation = Rotation,
            LocalScale = new Vector2(Scale),
        };
        return Picture is null
            ? node
            : node.With(new SpriteRenderer { Picture = bundle.Picture(Picture), Order = Order });
    }

    private BundleNode Present(BundleNode? child) =>
        child ?? throw new InvalidDataException($"A child of \"{Name}\" is missing.");
}
