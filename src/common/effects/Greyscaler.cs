namespace Tamsel;

/// <summary>Greys out its own object's sprite or image for as long as it is enabled.</summary>
public sealed class Greyscaler : Component
{
    public Material material = new() { Greyscale = true };

    /// <summary>What the sprite gets back afterwards.</summary>
    public Material? initial;

    public void Set(bool value)
    {
        Object.Find<SpriteRenderer>()?.Material = value ? material : initial;
        Object.Find<Image>()?.Material = value ? material : null;
    }

    protected override void OnEnable() => Set(true);

    protected override void OnDisable() => Set(false);
}
