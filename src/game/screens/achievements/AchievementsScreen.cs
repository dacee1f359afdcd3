/*
 * Keeps the group tiles up to date and leads on to the lists. UpdateState fills each tile by its
 * position, and the tile then opens its own group; only the recents button is wired here.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The overview of achievements: one tile for each group, marked while a reward waits in it.</summary>
public sealed class AchievementsScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public required Picture[] ItemSprites { get; init; }

    public required AchivementScreenItem[] Items { get; init; }

    public override object GetControls() => Controls;

    public override void UpdateState()
    {
        // Group numbers start at 1, so tile 0 shows group 1. A tile beyond the last picture gets
        // null and keeps the picture it has.
        for (var index = 0; index < Items.Length; index++)
            Items[index].Init(index + 1, ItemSprites.ElementAtOrDefault(index));
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.AchievementsScreen_achievements;
        Controls.RecentsButton.Label.Text = Locale.AchievementsScreen_recent_achievements;
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        // The list screen is looked up now, not at the click, so it must exist before this runs.
        Controls.RecentsButton.Clicked += screenManager.AchievementsGroup.ShowRecents;
    }

    public sealed class ControlsClass
    {
        [Control("back")] public Button CloseButton = null!;
        [Control("card/groups/recent/button")] public ButtonLabelRich RecentsButton = null!;
        [Control("title")] public Label Header = null!;
    }
}
