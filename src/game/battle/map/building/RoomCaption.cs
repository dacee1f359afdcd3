namespace Vantorel.Battle.Map;

/// <summary>Writes a room's name on its label each time the minimap opens, in the language of the moment.</summary>
internal sealed class RoomCaption : Component
{
    public required RoomType Room { get; init; }

    protected override void OnEnable() => Object.Get<Label>().Text = LocaleManager.Instance.GetRoom(Room);
}
