using Tamsel;
using Vantorel.Battle.Player;

namespace Vantorel.Battle.UI;

/// <summary>The name that floats over a sailor for as long as the local player sees it.</summary>
public sealed class CharacterUI : EventsAwareControlsBehavior
{
    private const int MaxNameLength = 20;

    private static readonly Color AccompliceColor = Color.Hex("#ff7d63");

    public ControlsClass Controls = null!;

    public CharacterController Character { get; set; } = null!;

    private bool IsSeen =>
        Character.PlayerData.State != PlayerState.InVent &&
        !Character.IsBeyondSight &&
        (Character.IsPlayer || BattleController.Player.PlayerControl.VisibleCharacters.Contains(Character));

    public override object GetControls() => Controls;

    /// <summary>Where the letters of the name stand on the screen, while they are on show.</summary>
    public Box? NameBox(Camera camera)
    {
        var name = Controls.NameLabel;
        if (!name.Object.Active || name.PlainText.Length == 0 ||
            name.CharacterBox(0) is not { } first || name.CharacterBox(name.PlainText.Length - 1) is not { } last)
            return null;

        // From the sailor as it stands now, which this label follows only at its own turn in the frame.
        var place = camera.WorldToScreen(Character.UIPoint.Position) + name.Object.LocalPosition;
        return Box.Between(place + first.Min, place + last.Max).Grown(name.Outline?.Width ?? 0);
    }

    protected override void OnStart() =>
        Controls.NameLabel.Text = WireText.Cut(Character.PlayerData.UserData.Name, MaxNameLength, int.MaxValue);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !BattleController.Player.Exists())
            return;

        var isAccomplice = BattleController.IsImpostor && Character.PlayerData.IsImpostor;
        Object.Position = camera.WorldToScreen(Character.UIPoint.Position);
        Controls.NameLabel.Color = isAccomplice ? AccompliceColor : Color.White;
        Controls.NameLabel.Object.Active = IsSeen;
    }

    public sealed class ControlsClass
    {
        [Control("name")] public Label NameLabel = null!;
        [Control("emotion")] public SceneObject EmotionHolder = null!;
    }
}
