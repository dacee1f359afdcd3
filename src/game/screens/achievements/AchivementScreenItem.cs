/*
 * Fills one group's tile and opens that group's list when it is pressed. AchievementsScreen calls
 * Init on each of its updates, so Init only overwrites; the click handler is added in OnStart
 * instead and reads the stored number at the moment of the press.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>The tile that leads to one group of achievements.</summary>
public sealed class AchivementScreenItem : ControlsBehavior
{
    public ControlsClass Controls = null!;

    private int achivGroupNumber;

    public static string GroupName(int groupNumber) =>
        LocaleManager.Instance.GetString($"achievement_group_{groupNumber}");

    public override object GetControls() => Controls;

    public void Init(int achivGroupNumber, Picture? sprite)
    {
        this.achivGroupNumber = achivGroupNumber;
        Controls.ValueText.Text = GroupName(achivGroupNumber);
        Controls.Image.Picture = sprite ?? Controls.Image.Picture;
        // One claimable record in the group is enough to show the badge; a player without records
        // gets none.
        Controls.Badge.Active = GameController.Instance.User.Achievements
            .Exists(each => each.AchievData.GroupNumber == achivGroupNumber && each.CanClaimReward);
    }

    protected override void OnStart() =>
        Controls.Button.Clicked += () => GameController.Instance.ScreenManager.AchievementsGroup.Show(achivGroupNumber);

    public sealed class ControlsClass
    {
        [Control("")] public Button Button = null!;
        [Control("badge")] public SceneObject Badge = null!;
        [Control("picture")] public Image Image = null!;
        [Control("name")] public Label ValueText = null!;
    }
}
