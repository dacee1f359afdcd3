namespace Tamsel;

/// <summary>Pictures of a bundle that belong together and are loaded at one go.</summary>
public sealed record SpriteAtlas(string Name, IReadOnlyList<Picture> Sprites);
