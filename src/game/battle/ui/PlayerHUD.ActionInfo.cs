/*
 * Binds one button to the action that currently holds its position. UpdateState assigns Data when
 * offers or the locale change, which sets label and sprites; OnAnimate calls Refresh while the
 * player exists, for what shifts in between: enabled state, cooldown and visibility. A click only
 * raises an event, which listeners act on.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI;

public sealed partial class PlayerHUD
{
    /// <summary>One slot and the action in it. The use slot stays on show when it is empty; the others hide.</summary>
    private sealed class ActionInfo
    {
        private readonly ActionButton button;
        private int secondsShown;

        public ActionInfo(ActionButton button, ActionPosition position)
        {
            (this.button, Position) = (button, position);
            button.Controls.Button.Clicked += OnAction;
        }

        public ActionPosition Position { get; }

        public ActionData? Data
        {
            get;
            set
            {
                // Runs in full even for the same action, since a locale change reassigns it to get
                // the label translated.
                field = value;
                var unused = ActionLooks.PictureOf(ActionName.Use);
                button.Controls.Text.Text = LocaleManager.Instance.GetAction(value?.Name ?? ActionName.Use);
                // An action without its own sprite keeps the one already on the button.
                button.SpriteOn = value is null ? unused : value.ButtonSprite ?? button.SpriteOn;
                button.SpriteOff = value is null ? unused.Grey() : value.ButtonSpriteOff;
            }
        }

        public void Refresh(bool isInLobby)
        {
            var (controls, isEnabled) = (button.Controls, Data is { IsEnabled: true });
            controls.Button.Interactable = isEnabled;
            OffText.Show(controls.Text, off: !isEnabled);

            var cooling = Data is { IsOnCooldown: true } ? Data : null;
            button.Ratio = cooling?.CooldownRatio ?? 1;
            controls.CooldownText.Object.Active = cooling is not null;

            // Rounded up, so 0.2 seconds left still reads 1, and the text is rebuilt only when the
            // whole number changes.
            var seconds = (int)MathF.Ceiling(cooling?.CooldownTimeLeft ?? 0);
            if (seconds != secondsShown)
                controls.CooldownText.Text = $"{secondsShown = seconds}";

            // Last, so that a button coming into view is drawn at once as it now stands.
            button.Object.Active = Position == ActionPosition.P3 || (Data is not null && !isInLobby);
        }

        private void OnAction()
        {
            if (Data is { IsOnCooldown: false })
                GameEvents.Raise(GameEvent.ActionActivate(Data));
        }
    }
}
