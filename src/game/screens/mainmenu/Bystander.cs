using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>Dresses the sailor on its object, who only stands about in a menu's picture.</summary>
public sealed class Bystander : Component
{
    public int Color { get; init; }

    public ItemType? Hat { get; init; }

    public bool IsLeft { get; init; }

    protected override void OnCreate()
    {
        var visual = Object.Get<CharacterVisual>();
        visual.SetColor(Color);
        visual.IsLeft = IsLeft;
        if (Hat is { } hat)
            visual.HatAdd(ResourceManager.ItemGet(hat).TemplateBig);
    }
}
