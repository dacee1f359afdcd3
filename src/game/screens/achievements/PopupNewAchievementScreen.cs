/*
 * Opens a popup with the number of new achievement levels and offers a way to the achievements
 * overview. Show sets the one text that varies, and UpdateLocalization sets the others. The view
 * button closes the popup and moves on, while the close button only closes it.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>Says after a battle how many achievement levels were reached in it.</summary>
public sealed class PopupNewAchievementScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(int count)
    {
        // The number is joined straight to the text, so any space between them has to be part of
        // the translation.
        Controls.Label1.Text = Locale.PopupNewAchievementScreen_new_achievements_ + count;
        Open(closePrevious: false);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.HeaderLabel.Text = Locale.PopupNewAchievementScreen_new_achievements;
        Controls.Label2.Text = Locale.PopupNewAchievementScreen_open_achievements_menu;
        Controls.Label3.Text = Locale.PopupNewAchievementScreen_and_get_your_reward;
        Controls.AchievementsButton.Label.Text = Locale.PopupNewAchievementScreen_view_achievements;
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        Controls.AchievementsButton.Clicked += () =>
        {
            // Closing comes first, so that the popup is not left open when the overview appears.
            Close();
            screenManager.Achievements.Open();
        };
    }

    public sealed class ControlsClass
    {
        [Control("card/close")] public Button CloseButton = null!;
        [Control("card/view")] public ButtonLabelRich AchievementsButton = null!;
        [Control("card/header")] public Label HeaderLabel = null!;
        [Control("card/words/count")] public Label Label1 = null!;
        [Control("card/words/open")] public Label Label2 = null!;
        [Control("card/words/claim")] public Label Label3 = null!;
    }
}
