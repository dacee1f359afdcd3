/*
 * Puts up a single hint and remembers that the player has confirmed it. Show fills the card for a
 * PopupType, whose name selects the texts and, through PictureName, the illustration; PopIn then
 * activates the object and animates it. The hint ends when Confirm records it in the settings, or
 * when OnUpdate finds the main menu open, which records nothing. The popupType field links these
 * steps: Show sets it, and Confirm and OnUpdate act on it later.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>One illustrated hint, which is not shown again once the player has confirmed it.</summary>
public sealed partial class TutorialPopup : ControlsBehavior
{
    private const float OpeningSeconds = 0.3f;
    private const float OpeningScale = 0.7f;
    private const float FadeAlpha = 0.7f;

    public ControlsClass Controls = null!;

    private PopupType popupType;

    public required Illustration[] Sprites { get; init; }

    /// <summary>The hint that <see cref="Show()"/> puts up for a developer.</summary>
    public PopupType DevType { get; set; }

    private static GameController Root => GameController.Instance;

    public override object GetControls() => Controls;

    public void Show() => Show(DevType, conditioned: false);

    /// <summary>Puts up a hint, unless another is still on show.</summary>
    /// <param name="conditioned">Shows nothing when hints are switched off or this one has been seen.</param>
    public void Show(PopupType popupType, bool conditioned)
    {
        // A request made while a hint is up is dropped, not queued, so popupType stays that of the
        // hint on screen and Confirm records the right one.
        if (Object.Active)
            return;

        // Starts unticked for the new hint. OnHintsRefused ignores false, so this reset leaves the
        // saved setting alone.
        Controls.PopupsToggle.IsOn = false;
        this.popupType = popupType;
        if (conditioned && (Root.Settings.DisableTutorial || Root.Settings.TutorialsPopupsSeen.Contains(popupType)))
            return;

        UpdateLocalization();
        var texts = LocaleManager.Instance;
        Controls.Image.Show(Sprites.SingleOrDefault(picture => picture.Name == PictureName(popupType)));
        Controls.Header.Text = texts.GetString($"popup_header_{popupType}");
        Controls.Text.Text = texts.GetString($"popup_text_{popupType}");
        Controls.Button.Label.Text = texts.GetString($"popup_button_text_{popupType}");
        Controls.StateLabel.Object.Active = false;
        PopIn();
    }

    /// <summary>
    /// Covers the toggle's labels, which do not depend on the hint; the texts that follow popupType
    /// are looked up in Show.
    /// </summary>
    public void UpdateLocalization()
    {
        Controls.PopupsToggleLabel1.Text = Locale.TutorialPopup_toggle_label1;
        Controls.PopupsToggleLabel2.Text = Locale.TutorialPopup_toggle_label2;
    }

    protected override void OnCreate()
    {
        Controls.Button.Clicked += Confirm;
        Controls.PopupsToggle.Changed += OnHintsRefused;
    }

    protected override void OnUpdate()
    {
        // Whoever goes overboard is sent ashore, so only those two hints have any business at the menu.
        if (Root.ScreenManager.MainMenu.IsOpen && popupType is not (PopupType.P1_12 or PopupType.P2_9))
            Object.Active = false;
    }

    protected override void OnDisable() => Tween.StopAll(this);

    /// <summary>
    /// Some impostor hints borrow a picture. Otherwise the leading P is cut off: P1_5 gives
    /// popup_pic_1_5, while P2_7 goes through P1_8 to popup_pic_1_8.
    /// </summary>
    private static string PictureName(PopupType hint) => hint switch
    {
        PopupType.P2_7 => PictureName(PopupType.P1_8),
        PopupType.P2_8 => PictureName(PopupType.P1_12),
        PopupType.P2_10 => PictureName(PopupType.P2_1),
        _ => $"popup_pic_{hint.ToString()[1..]}",
    };

    private static void OnHintsRefused(bool refused)
    {
        if (!refused)
            return;

        Root.Settings.DisableTutorial = true;
        Root.SaveSettings();
    }

    /// <summary>
    /// The starting values are set before the object becomes active, so the card is not seen at
    /// full size first.
    /// </summary>
    private void PopIn()
    {
        Controls.Fade.Alpha = Controls.BgCG.Alpha = 0;
        Controls.BgCG.Object.LocalScale = new Vector2(OpeningScale);
        Object.Active = true;

        Controls.BgCG.Object.ScaleTo(1, OpeningSeconds).For(this);
        Controls.BgCG.FadeTo(1, OpeningSeconds).Eased(Ease.OutCubic).For(this);
        Controls.Fade.FadeTo(FadeAlpha, OpeningSeconds).Eased(Ease.OutCubic).For(this);
    }

    private void Confirm()
    {
        if (!Root.Settings.TutorialsPopupsSeen.Contains(popupType))
        {
            Root.Settings.TutorialsPopupsSeen.Add(popupType);
            Root.SaveSettings();
        }

        Object.Active = false;
    }

    /// <summary>
    /// The paths repeat the node names given in TutorialPopupLayout, so rename both together.
    /// </summary>
    public sealed class ControlsClass
    {
        [Control("fade")] public Image Fade = null!;
        [Control("card")] public AlphaGroup BgCG = null!;
        [Control("card/header/label")] public Label Header = null!;
        [Control("card/window/picture")] public IllustrationView Image = null!;
        [Control("card/text")] public Label Text = null!;
        [Control("card/footer/no more")] public Toggle PopupsToggle = null!;
        [Control("card/footer/no more/words/label")] public Label PopupsToggleLabel1 = null!;
        [Control("card/footer/no more/words/note")] public Label PopupsToggleLabel2 = null!;
        [Control("card/state")] public Label StateLabel = null!;
        [Control("card/footer/confirm")] public ButtonLabelRich Button = null!;
    }
}
