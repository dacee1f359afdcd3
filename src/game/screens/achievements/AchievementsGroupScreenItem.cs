/*
 * Shows one achievement as a row, drawn from the player's record of it. Init binds the row to a
 * record and to its screen, then calls UpdateState, which sorts the record into one Standing and
 * derives the background, the reward control, the stars and, through ShowTexts, the words. The
 * claim routine in the other half of the class calls UpdateState again while its overlay covers
 * the row. Init has to come first, because both the record and the screen are null until then.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>One achievement in a list: its level, the way to the next, and the reward.</summary>
public sealed partial class AchievementsGroupScreenItem : ControlsBehavior
{
    /// <summary>
    /// Found by level minus one, so a sixth level would need a numeral here and a star in the
    /// layout.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    public ControlsClass Controls = null!;

    private UserAchievement userAchiv = null!;
    private AchievementsGroupScreen screen = null!;

    /// <summary>In the order of <see cref="BGColors"/>.</summary>
    private enum Standing
    {
        Working,
        Claimable,
        Finished,
    }

    /// <summary>A claimed level's star first, an unclaimed level's last.</summary>
    public required Picture[] StarIcons { get; init; }

    public required Color ColorRed { get; init; }

    public required Color ColorGreen { get; init; }

    public required Color[] BGColors { get; init; }

    /// <summary>
    /// ToRoman(4) reads index 3 and gives "IV". Numbers outside 1 to 5, such as 0 or 6, find
    /// nothing and throw.
    /// </summary>
    public static string ToRoman(int number) =>
        Numerals.ElementAtOrDefault(number - 1) ?? throw new ArgumentException(nameof(number));

    public override object GetControls() => Controls;

    public void Init(StaticData.AchievementItemData achivData, AchievementsGroupScreen screen)
    {
        this.screen = screen;
        // The blank record serves this row's display alone and is not added to the player's list.
        userAchiv = GameController.Instance.User.Achievements.Find(record => record.Id == achivData.Id)
            ?? new UserAchievement { Id = achivData.Id, AchievData = achivData };
        Controls.LeftImage.Picture = AchievementArt.Of(achivData);
        UpdateState();
    }

    public void UpdateState()
    {
        // A waiting reward is tested first, so a record that is both claimable and done still
        // offers its button.
        var standing = userAchiv.CanClaimReward ? Standing.Claimable
            : userAchiv.IsDone ? Standing.Finished
            : Standing.Working;
        ShowTexts(standing);

        Controls.BG.Color = BGColors[(int)standing];
        Controls.ClaimButton.Object.Active = Controls.Badge.Active = standing == Standing.Claimable;
        Controls.Price.Active = standing == Standing.Working;
        Controls.GreenCheck.Active = standing == Standing.Finished;
        // Stars count claimed levels, not reached ones: with ClaimedLevel 2, stars 0 and 1 are
        // full and 2 to 4 are empty.
        for (var level = 0; level < Controls.Stars.Length; level++)
            Controls.Stars[level].Picture = level < userAchiv.ClaimedLevel ? StarIcons[0] : StarIcons[^1];
    }

    private void ShowTexts(Standing standing)
    {
        var claimed = userAchiv.ClaimedLevel;
        var finished = standing == Standing.Finished;
        var color = standing == Standing.Working ? ColorRed : ColorGreen;
        // Levels counts from zero, so with 2 levels claimed, Levels[2] is the third level's goal,
        // the one whose reward waits.
        var goal = standing == Standing.Claimable ? userAchiv.AchievData.Levels[claimed] : userAchiv.NextLevelValue;

        // A finished row names the last level claimed, any other the level after it: 1 claimed
        // reads "II", while 5 claimed and finished reads "V". Adding one to a finished fifth level
        // would make ToRoman throw.
        Controls.Title.Text = $"{Text("name")} {ToRoman(finished ? claimed : claimed + 1)}";
        // Translations mark the part to be coloured with cl tags, which become colour tags here
        // once the goal is filled in.
        Controls.NameLabel.Text = string.Format(Text(finished ? "desc_final" : "desc"), goal)
            .Replace("<cl>", $"<color={color.ToHex().ToUpperInvariant()}>")
            .Replace("</cl>", "</color>");
        Controls.ProgressLabel.Text = finished ? Locale.AchievementsGroupScreenItem_received : Text("count");
        // A finished row shows the record's date in local time. Otherwise progress is capped at
        // the goal, so 130 towards 100 reads "100/100".
        Controls.ProgressText.Text = finished
            ? userAchiv.DateTime.ToLocalTime().ToShortDateString()
            : $"{Math.Min(userAchiv.Value, goal)}/{goal}";
        Controls.ProgressText.Color = color;
        Controls.PriceText.Text = $"x{userAchiv.NextLevelReward}";
        Controls.ClaimButton.Label.Text = Locale.AchievementsGroupScreenItem_claim_reward;
    }

    /// <summary>
    /// For kind "desc", group 2 and number 3 the key is "achievement_item_desc_2_3". Every kind in
    /// use needs such a text for each achievement.
    /// </summary>
    private string Text(string kind) => LocaleManager.Instance.GetString(
        $"achievement_item_{kind}_{userAchiv.AchievData.GroupNumber}_{userAchiv.AchievData.NumberInGroup}");

    public sealed class ControlsClass
    {
        [Control("")] public Image BG = null!;
        [ControlArray("words/heading/stars")] public Image[] Stars = null!;
        [Control("medal/emblem")] public Image LeftImage = null!;
        [Control("words/heading/title")] public Label Title = null!;
        [Control("words/description")] public Label NameLabel = null!;
        [Control("words/progress/caption")] public Label ProgressLabel = null!;
        [Control("words/progress/value")] public Label ProgressText = null!;
        [Control("reward/claim")] public ButtonLabelRich ClaimButton = null!;
        [Control("reward/price")] public SceneObject Price = null!;
        [Control("reward/price/label")] public Label PriceText = null!;
        [Control("medal/badge")] public SceneObject Badge = null!;
        [Control("reward/done")] public SceneObject GreenCheck = null!;
        [Control("overlay")] public Image Overlay = null!;
    }
}
