using Vantorel.Battle.Player;

namespace Vantorel.Battle.UI;

/// <summary>What the battle scene shows over the map for the local control: the joystick and the name labels.</summary>
public sealed class PlayerInterface : Component
{
    public required FP_Joystick Joystick { get; init; }

    /// <summary>Where a held pointer leads the sailor when the joystick is off.</summary>
    public required RectNode TapZone { get; init; }

    public required SceneObject CharacterUIHolder { get; init; }
    public required CharacterUI CharacterUITemplate { get; init; }

    /// <summary>Whether the lobby or the battle screen is on top. Under any other screen nothing can be done.</summary>
    public static bool IsOnShow =>
        GameController.Instance.ScreenManager is { TopScreen: { } top } screens &&
        (top == screens.Battle || top == screens.PreBattle);

    public CharacterUI AddLabel(CharacterController character)
    {
        var label = Template.Copy(CharacterUITemplate, CharacterUIHolder);
        label.Character = character;
        return label;
    }
}
