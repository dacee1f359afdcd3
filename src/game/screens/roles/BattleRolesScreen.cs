/*
 * Shows two views on one screen, the role before a battle and the result after it, both with the
 * same portrait and background. Each has a timed routine that works the shared curtain and an Open
 * method that fills the view while the curtain hides it. Both Open methods start with ReadRoles,
 * since the texts, the background and the portrait depend on isImpostor, and end in OpenView,
 * which switches the views, opens the screen and draws the players.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>A group portrait under the local player's role before a battle, and under its result after.</summary>
public sealed partial class BattleRolesScreen : BaseScreen
{
    private const float FadeSeconds = 1;
    /// <summary>
    /// The least time that a view stays up once the curtain has risen. The role view closes right
    /// after it; the ending also waits for a press.
    /// </summary>
    private const float LookSeconds = 2;

    public ControlsClass Controls = null!;

    /// <summary>
    /// Only ReadRoles sets this. Outside a battle it keeps its last value, which is false at first.
    /// </summary>
    private bool isImpostor;

    /// <summary>The crew's background, then the impostors'.</summary>
    public required Picture[] BGSprites { get; init; }

    public int ImpostorCount { get; set; } = 1;

    private static LoadingFade Curtain => screenManager.Loading;

    public override object GetControls() => Controls;

    /// <summary>
    /// The game controller runs the routine, not this screen, which opens and closes in the course
    /// of it.
    /// </summary>
    public void Show() => gameController.StartRoutine(ShowRolesAsync());

    public IEnumerator ShowRolesAsync()
    {
        // The fade time is 0 here, where the closing curtain takes FadeSeconds: the role view is
        // built behind a curtain that is down from the start.
        yield return Curtain.Show("", 0, 1);
        OpenRoles();
        yield return Curtain.Hide(FadeSeconds, 0);
        yield return Wait.Seconds(LookSeconds);

        yield return Curtain.Show("", FadeSeconds, 1);
        Close();
        // The routine ends without waiting for this call, so a caller that runs it can go on at
        // once.
        Curtain.Hide(0, 1);
    }

    public void OpenRoles()
    {
        // This must come first: the lines below and OpenView choose by isImpostor.
        ReadRoles();
        Controls.RolesCrewmateHeader.Object.Active = Controls.RolesCrewmateLabel.Object.Active = !isImpostor;
        Controls.RolesImpostorHeader.Object.Active = isImpostor;
        Controls.Reward.Active = false;
        OpenView(Controls.Roles);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.RolesCrewmateHeader.Text = Locale.BattleRolesScreen_crewmate;
        Controls.RolesImpostorHeader.Text = Locale.BattleRolesScreen_impostor;
        // A count of 2 gives the plural text with the number filled in; 1 or less gives the
        // singular one. The number is the one known when this runs, so a later change of
        // ImpostorCount needs another call.
        Controls.RolesCrewmateLabel.Text = ImpostorCount > 1
            ? string.Format(Locale.BattleRolesScreen_there_are_0_impostors, ImpostorCount)
            : Locale.BattleRolesScreen_there_is_an_impostor;
        Controls.AfterVideoRewardLabel.Text = Controls.VideoAddRewardLabel.Text = Locale.BattleRolesScreen_your_reward;
        Controls.ExitButton.Label.Text = Locale.BattleRolesScreen_exit;
        Controls.RewardIncreaseLabel.Text = Locale.BattleRolesScreen_increase_reward;
    }

    protected override void Init()
    {
        base.Init();
        // The button only raises a flag. ShowEndingAsync sees it in its wait and does the closing.
        Controls.ExitButton.Clicked += () => tapped = true;
        // Run by the game controller, so that the pay can still be settled after the player has
        // left this screen.
        Controls.VideoButton.Clicked += () => gameController.StartRoutine(WatchAdvert());
    }

    /// <summary>
    /// Outside a battle nothing is read, and the values from before stay in force.
    /// </summary>
    private void ReadRoles()
    {
        if (BattleController.Exists)
            (isImpostor, ImpostorCount) = (BattleController.IsImpostor, BattleController.ImpostorCount);
    }

    /// <summary>
    /// Expects one of the two views in Controls; any other object would leave both hidden.
    /// </summary>
    private void OpenView(SceneObject view)
    {
        Controls.Roles.Active = view == Controls.Roles;
        Controls.Ending.Active = view == Controls.Ending;
        Controls.Bg.Picture = BGSprites[isImpostor ? 1 : 0];
        Open();
        DrawPlayers();
    }

    /// <summary>
    /// The paths follow the node names in BattleRolesLayout, counted from the screen's root.
    /// </summary>
    public sealed class ControlsClass
    {
        [Control("background")] public Image Bg = null!;

        [Control("roles")] public SceneObject Roles = null!;
        [Control("roles/crew header")] public Label RolesCrewmateHeader = null!;
        [Control("roles/crew label")] public Label RolesCrewmateLabel = null!;
        [Control("roles/impostor header")] public Label RolesImpostorHeader = null!;

        [Control("ending")] public SceneObject Ending = null!;
        [Control("ending/crew header")] public Label EndingCrewmateHeader = null!;
        [Control("ending/crew label")] public Label EndingCrewmateLabel = null!;
        [Control("ending/impostor header")] public Label EndingImpostorHeader = null!;
        [Control("ending/impostor label")] public Label EndingImpostorLabel = null!;
        [Control("ending/bar/exit")] public ButtonLabelRich ExitButton = null!;

        [Control("ending/bar/offer")] public SceneObject VideoAdd = null!;
        [Control("ending/bar/offer/pay/caption")] public Label VideoAddRewardLabel = null!;
        [Control("ending/bar/offer/pay/tokens")] public Label VideoAddTokenLabel = null!;
        [Control("ending/bar/offer/video/label")] public Label RewardIncreaseLabel = null!;
        [Control("ending/bar/offer/video")] public Button VideoButton = null!;

        [Control("ending/bar/reward")] public SceneObject Reward = null!;
        [Control("ending/bar/reward/caption")] public Label AfterVideoRewardLabel = null!;
        [Control("ending/bar/reward/tokens")] public Label AfterVideoTokenLabel = null!;

        [Control("crewmates")] public SceneObject Crewmates = null!;
        [Control("crewmates/odd")] public SceneObject CrewmatesOdd = null!;
        [Control("crewmates/even")] public SceneObject CrewmatesEven = null!;
        /// <summary>
        /// DrawPlayers expects this and the other slot arrays in the order in which Wedge adds the
        /// sailors, the rearmost first.
        /// </summary>
        [ControlArray("crewmates/odd")] public CharacterVisual[] CrewmatesOddVisuals = null!;
        [ControlArray("crewmates/even")] public CharacterVisual[] CrewmatesEvenVisuals = null!;

        [Control("impostors")] public SceneObject Impostors = null!;
        [Control("impostors/1")] public SceneObject Impostors1 = null!;
        [Control("impostors/2")] public SceneObject Impostors2 = null!;
        [Control("impostors/3")] public SceneObject Impostors3 = null!;
        [Control("impostors/4")] public SceneObject Impostors4 = null!;
        [ControlArray("impostors/1")] public CharacterVisual[] Impostors1Visual = null!;
        [ControlArray("impostors/2")] public CharacterVisual[] Impostors2Visual = null!;
        [ControlArray("impostors/3")] public CharacterVisual[] Impostors3Visual = null!;
        [ControlArray("impostors/4")] public CharacterVisual[] Impostors4Visual = null!;

        [Control("spare/tap")] public Label TapScreenLabel = null!;
        [Control("spare/item")] public SceneObject EndingItem = null!;
        [Control("spare/item/picture")] public Image ItemImage = null!;
        [Control("spare/item/price")] public Label ItemPriceLabel = null!;
        [Control("spare/item/old price")] public Label ItemOldPriceLabel = null!;
    }
}
