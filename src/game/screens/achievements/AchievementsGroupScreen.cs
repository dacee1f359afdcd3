/*
 * Fills one list from either of two sources: Show takes the entries of a group by id, and
 * ShowRecents takes the player's own records, newest first. Both pass a header and a query to
 * List, which replaces the rows with copies of ItemTemplate and then opens the screen. Each row
 * receives this screen in its Init and reports a paid claim through OnClaim, which raises the
 * banner.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>A list of achievements, of one group or the latest, whose rewards can be claimed.</summary>
public sealed class AchievementsGroupScreen : BaseScreen
{
    /// <summary>
    /// From the top of one row to the top of the next, gap included. The layout derives the row's
    /// height from it, so arrows move by whole rows.
    /// </summary>
    public const float RowPitch = 215;

    public ControlsClass Controls = null!;

    public required AchievementsGroupScreenItem ItemTemplate { get; init; }

    private SceneObject Rows => Controls.Scroll.Content.Object;

    public override object GetControls() => Controls;

    /// <summary>
    /// Lists entries the player has no record for as well; the row makes a blank record for those.
    /// </summary>
    public void Show(int achivGroupNumber) => List(
        AchivementScreenItem.GroupName(achivGroupNumber),
        gameController.StaticData.Achievements.Values
            .Where(entry => entry.GroupNumber == achivGroupNumber)
            .OrderBy(entry => entry.Id));

    /// <summary>
    /// Records with the same time fall back to rising id, which keeps their order fixed.
    /// </summary>
    public void ShowRecents() => List(
        Locale.AchievementsGroupScreen_recent_achievements,
        gameController.User.Achievements
            .OrderByDescending(record => record.DateTime)
            .ThenBy(record => record.Id)
            .Select(record => record.AchievData));

    /// <summary>Moves the rows by one; up brings later ones into view.</summary>
    public void Scroll(bool up) => Controls.Scroll.GlideTo(Controls.Scroll.Offset.Y + (up ? RowPitch : -RowPitch));

    public void OnClaim(int count) => Controls.RewardPopup.Show(count);

    /// <summary>A claim may be answered after the list was left and opened again.</summary>
    public override void UpdateState()
    {
        // A busy row is left out because its own routine redraws it once the overlay hides it.
        // Redrawing it here would show the next level while the banner is still up.
        foreach (var row in Rows.FindBelow<AchievementsGroupScreenItem>().Where(row => !row.IsBusy))
            row.UpdateState();
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        Controls.ButtonUp.Clicked += () => Scroll(up: false);
        Controls.ButtonDown.Clicked += () => Scroll(up: true);
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        // Puts away a banner that is still showing, so that it does not linger into the next list.
        Controls.RewardPopup.Object.Active = false;
    }

    private void List(string header, IEnumerable<StaticData.AchievementItemData> entries)
    {
        // The old rows must be gone at once, since the count of children below decides whether the
        // empty note shows.
        Rows.DestroyAllChildren(immediate: true);
        Controls.HeaderLabel.Text = header;
        foreach (var entry in entries)
            Template.Copy(ItemTemplate, Rows).Init(entry, this);

        Controls.Empty.Active = Rows.Children.Count == 0;
        Open();
        Controls.Scroll.ScrollToTop();
    }

    public sealed class ControlsClass
    {
        [Control("back")] public Button CloseButton = null!;
        [Control("title")] public Label HeaderLabel = null!;
        [Control("card/arrows/up")] public Button ButtonUp = null!;
        [Control("card/arrows/down")] public Button ButtonDown = null!;
        [Control("card/well/list")] public ScrollView Scroll = null!;
        [Control("card/well/empty")] public SceneObject Empty = null!;
        [Control("reward")] public RewardPopup RewardPopup = null!;
    }
}
