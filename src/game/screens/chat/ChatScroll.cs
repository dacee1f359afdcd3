/*
 * Shows battle chat as rows in a drawer that slides mostly off the screen and back, and sends what
 * the player types. A ChatMessage event leads to AddUnread, which takes the unread messages from
 * the reader and copies a row for each. Send only raises such an event and adds no row itself, so
 * typed text comes back by the same path. SetVisible holds the open state, which decides where the
 * drawer rests, whether a tap focuses the input and whether new messages blink.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>The small chat under the task list. It slides off the screen's edge, and blinks from there.</summary>
public sealed class ChatScroll : EventsAwareBehavior, IPointerDownHandler, IPointerClickHandler
{
    public const float OpenX = 15;

    /// <summary>The strip on the right of the parent that belongs to the hide button.</summary>
    public const float TabRoom = 80;

    /// <summary>
    /// Width of the drawer that stays on screen when closed: the 80 units of TabRoom, where the
    /// hide button sits, and 5 of the panel itself.
    /// </summary>
    private const float ClosedShowing = 85;
    private const float SlideSeconds = 0.3f;
    private const float BlinkSeconds = 0.7f;

    private static readonly Color Green = Color.Hex("#7bff87");
    /// <summary>
    /// Four steps of 0.7 seconds make 2.8 seconds in all. The last is white, the resting colour, so
    /// a blink that runs out needs no repainting.
    /// </summary>
    private static readonly Color[] BlinkColors = [Green, Color.White, Green, Color.White];

    private readonly ChatReader reader = new();

    /// <summary>
    /// Cleared when the pointer goes down and set by any scroll change, so that a click which ends
    /// a drag is not taken for a tap.
    /// </summary>
    private bool scrolled;
    private bool visible;
    private Routine? blink;

    public required ScrollView Scroll { get; init; }
    public required InputField Input { get; init; }
    public required ButtonLabelRich HideButton { get; init; }
    public required Label TopLabel { get; init; }
    public required Label BottomLabel { get; init; }
    public required ChatItem ItemTemplate { get; init; }

    /// <summary>What the hide button shows while the panel is open, then while it is closed.</summary>
    public required SceneObject[] HideButtonLabels { get; init; }

    /// <summary>
    /// The parent is moved rather than this object, because the hide button is this panel's sibling
    /// and has to slide along with it.
    /// </summary>
    private RectNode Drawer => Object.Parent!.Rect;

    public void SetVisible(bool visible)
    {
        this.visible = visible;
        // A drawer 500 wide closes to 85 - 500 = -415, which leaves its right edge at 85.
        var x = visible ? OpenX : ClosedShowing - Drawer.Width;
        // A second tap during a slide must stop the first tween, or both would write X. The new
        // one starts from wherever the drawer is.
        Tween.StopAll(Drawer);
        Tween.To(() => Drawer.AnchoredPosition.X, SlideTo, x, SlideSeconds).Eased(Ease.OutCubic).For(Drawer);

        (HideButtonLabels[0].Active, HideButtonLabels[1].Active) = (visible, !visible);
        HideButton.Label.Text = visible ? Locale.close : Locale.open;
        // The blink is stopped before the painting, since its next step would otherwise colour the
        // button again.
        blink?.Stop();
        PaintHideButton(Color.White);
    }

    public void OnPointerDown(Pointer pointer) => scrolled = false;

    public void OnPointerClick(Pointer pointer)
    {
        if (!scrolled && visible)
            Input.Focus();
    }

    protected override void OnCreate()
    {
        Scroll.Changed += _ => scrolled = true;
        Input.Submitted += Send;
        HideButton.Clicked += () => SetVisible(!visible);

        RegisterEvent(GameEventType.ChatMessage, _ => this.DelayEndOfFrame(AddUnread));
        RegisterEvent(GameEventType.Kill, OnKill);
        RegisterEvent(GameEventType.VoteEnded, _ => RemoveRows());
        RegisterEvent(GameEventType.Sabotage, _ => StartRoutine(FollowTaskList()));
    }

    /// <summary>
    /// Order matters here. The drawer opens before AddUnread, so messages restored now do not
    /// blink, and old rows go first, so none is listed twice.
    /// </summary>
    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        TopLabel.Text = Locale.ChatScroll_chat;
        BottomLabel.Text = Locale.ChatScroll_tap_to_write_something;
        Input.Text = "";
        SetVisible(true);
        RemoveRows();
        AddUnread();
        StartRoutine(FollowTaskList());
    }

    private void SlideTo(float x) => Drawer.AnchoredPosition = Drawer.AnchoredPosition with { X = x };

    private void OnKill(GameEvent kill)
    {
        if (kill.TargetID == BattleController.MyID)
            BottomLabel.Text = Locale.ChatScroll_only_ghosts_can_hear_you;
    }

    private void Send(string text)
    {
        // Blank text returns before the field is cleared, so it stays there.
        if (string.IsNullOrWhiteSpace(text))
            return;

        // What holds nothing to read is not sent, nor left to ride unseen in front of the next message.
        if (BattleController.Readable(text) is { } readable)
            GameEvents.Raise(GameEvent.ChatMessage(readable));
        Input.Text = "";
    }

    /// <summary>
    /// Rows and reader are reset together: clearing one alone would leave rows on show that no
    /// longer match the reader's place. The top label returns because the list is empty again.
    /// </summary>
    private void RemoveRows()
    {
        Scroll.Content.Object.DestroyAllChildren();
        reader.StartOver();
        TopLabel.Object.Active = true;
    }

    private void AddUnread()
    {
        if (reader.IsOverfull)
            RemoveRows();

        var unread = reader.TakeUnread();
        if (unread.Count == 0)
            return;

        foreach (var (text, sender) in unread)
            AddMessage(text, sender);

        TopLabel.Object.Active = false;
        Scroll.ScrollToBottom();
        // A blink already under way is restarted rather than doubled, so two routines never paint
        // the button in turns.
        if (!visible)
        {
            blink?.Stop();
            blink = StartRoutine(Blink());
        }
    }

    private void AddMessage(string text, PlayerData sender) =>
        Template.Copy(ItemTemplate.Object, Scroll.Content.Object).Get<ChatItem>().Set(text, sender);

    // The task list takes its height in one frame, and this panel what is left in the next.
    private IEnumerator FollowTaskList()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Scroll.ScrollToBottom();
    }

    private IEnumerator Blink()
    {
        foreach (var color in BlinkColors)
        {
            PaintHideButton(color);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void PaintHideButton(Color color) =>
        HideButton.Label.Color = HideButtonLabels[1].Get<Graphic>().Color = color;
}
