using Tamsel.UI;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>
/// A screen or popup that takes its turn in the list of open screens. It hears game events only while it is on show,
/// and refreshes its controls and texts each time it comes back.
/// </summary>
public abstract class BaseScreen : EventsAwareControlsBehavior
{
    /// <summary>The way back, if the layout has one. It is labelled and listened to here.</summary>
    public ButtonLabelRich? ButtonClose { get; set; }

    /// <summary>Whether <see cref="ButtonClose"/> says "Back" rather than "Close".</summary>
    public virtual bool CloseAsBack => true;

    /// <summary>Whether the <see cref="Dressing"/> preview is on for as long as this screen is listed.</summary>
    public virtual bool UseDressing => false;

    public bool IsOpen => Object.Active;

    protected static GameController gameController => GameController.Instance;

    protected static ScreenManager screenManager => gameController.ScreenManager;

    protected static GameSettings settings => gameController.Settings;

    protected static CharacterVisual DressingVisual => screenManager.Dressing.Visual;

    /// <summary>Opens in place of the top screen, which comes back when this one closes.</summary>
    public virtual void Open() => Open(closePrevious: true);

    public virtual void Open(bool closePrevious)
    {
        screenManager.OnOpenScreen(this, closePrevious);
        Object.Active = true;
        if (UseDressing)
            screenManager.Dressing.Open();
    }

    public virtual void Close() => Close(removeFromList: true, onClose: true);

    public virtual void Close(bool removeFromList, bool onClose)
    {
        Object.Active = false;
        if (onClose)
            screenManager.OnCloseScreen(this, removeFromList);
        if (UseDressing && removeFromList)
            screenManager.Dressing.Close();
    }

    /// <summary>Brings the controls in line with the model, each time the screen comes on show.</summary>
    public virtual void UpdateState()
    {
    }

    /// <summary>Sets the texts, each time the screen comes on show and when the language changes.</summary>
    public virtual void UpdateLocalization() =>
        ButtonClose?.Label.Text = CloseAsBack ? Locale.back : Locale.close;

    protected static void SaveSettings() => gameController.SaveSettings();

    protected sealed override void OnCreate() => Init();

    /// <summary>Once, before the screen is first shown. An override calls this first.</summary>
    protected virtual void Init()
    {
        RegisterEvent(GameEventType.LocaleChanged, _ => UpdateLocalization());
        ButtonClose?.Clicked += OnCloseButtonClicked;
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        UpdateState();
        UpdateLocalization();
    }

    protected virtual void OnCloseButtonClicked() => Close();

    /// <summary>For an event that may already have closed this screen on its way here.</summary>
    protected void CloseIfOpen()
    {
        if (IsOpen)
            Close();
    }
}
