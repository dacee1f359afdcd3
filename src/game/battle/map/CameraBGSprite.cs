namespace Vantorel.Battle.Map;

/// <summary>Sizes a background picture to fill a camera's view.</summary>
public sealed class CameraBGSprite : Component
{
    public required Camera Camera { get; init; }
    public required SpriteRenderer Sprite { get; init; }

    public void UpdateState() => Sprite.Size = Camera.View.Size;

    protected override void OnStart() => UpdateState();
}
