/*
 * Tells a tap from a hold on the HUD's emotion button. A press stores its start in timeDown, and
 * OnUpdate fills the ring from that until the chooser opens at 0.7 s. Letting go or sliding off
 * ends the press through EndPress, which decides whether the click that follows still counts. A
 * counted click raises the show event and starts the cooldown that dims the button.
 */
using Tamsel;
using Vantorel.Screens;

namespace Vantorel.Battle.UI;

/// <summary>Shows the chosen emotion with a tap, and opens the chooser when it is held.</summary>
public sealed class EmotionButton : EventsAwareControlsBehavior, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IPointerExitHandler
{
    /// <summary>How long a press must last to open the chooser.</summary>
    private const float Duration = 0.7f;

    /// <summary>A press that lasts longer is no tap.</summary>
    private const float TapSeconds = 0.1f;

    private const float Cooldown = 0.5f;

    public ControlsClass Controls = null!;

    private float? timeDown;
    /// <summary>
    /// Starts one cooldown in the past, so at time 0 the ratio is (0 + 0.5) / 0.5 = 1 and the
    /// button is ready.
    /// </summary>
    private float usedTime = -Cooldown;
    private bool skipNextClick;
    private int count;

    private float ratio => MathF.Min(1, (Clock.Time - usedTime) / Cooldown);

    public override object GetControls() => Controls;

    public void OnPointerDown(Pointer pointer)
    {
        skipNextClick = false;
        if (ratio >= 1)
            timeDown = Clock.Time;
    }

    public void OnPointerUp(Pointer pointer) => EndPress();

    public void OnPointerExit(Pointer pointer) => EndPress();

    public void OnPointerClick(Pointer pointer)
    {
        if (ratio < 1 || skipNextClick)
            return;

        GameEvents.Raise(GameEvent.EmotionShow(BattleController.EmotionSelected));
        usedTime = Clock.Time;
        if (++count > 1)
            GameController.Instance.ScreenManager.TutorialPopup.Show(TutorialPopup.PopupType.Pemoji, true);
    }

    protected override void OnCreate()
    {
        RegisterEvent(GameEventType.EmotionChooseSelect, choice => Show(choice.EmotionType));
        RegisterEvent(GameEventType.LocaleChanged, _ => Show(BattleController.EmotionSelected));
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Show(BattleController.EmotionSelected);
    }

    protected override void OnUpdate()
    {
        Controls.ImageOff.FillAmount = ratio;
        Controls.Image.Object.Active = ratio >= 1;

        // Subtraction binds before ??, so without a press the null start gives 0. A press held
        // 0.35 s fills half the ring.
        var held = Clock.Time - timeDown ?? 0;
        Controls.BGImage.FillAmount = held > TapSeconds ? held / Duration : 0;
        if (held >= Duration)
        {
            EndPress();
            GameEvents.Raise(GameEventType.EmotionChooseOpen);
        }
    }

    private void EndPress()
    {
        // Reads the ring before the next line empties it. The |= keeps an earlier verdict, since
        // the release after the chooser opens ends the press again with an empty ring.
        skipNextClick |= Controls.BGImage.FillAmount > 0;
        (Controls.BGImage.FillAmount, timeDown) = (0, null);
    }

    private void Show(ItemType emotion)
    {
        var item = ResourceManager.ItemGet(emotion);
        (Controls.Image.Picture, Controls.ImageOff.Picture) = (item.Icon, item.IconGreyscale);
        Controls.Text.Text = LocaleManager.Instance.ItemNameGet(emotion);
    }

    public sealed class ControlsClass
    {
        [Control("on")] public Image Image = null!;
        [Control("hold")] public Image BGImage = null!;
        [Control("text")] public Label Text = null!;
        [Control("off")] public Image ImageOff = null!;
    }
}
