/*
 * Shows the rules page by page in one popup. Arrows and swipes call Switch with a step, which
 * starts the animated Slide, while the dots call it with a position, which redraws at once. Both
 * paths end in UpdateState, which derives arrows, dots, texts and pictures from index. OnEnable
 * resets index and isBusy, so each opening begins at the first page.
 */
using Tamsel;
using Tamsel.UI;
using static Tamsel.UI.SwipeController;

namespace Vantorel.Screens;

/// <summary>The rules of the game on seven illustrated pages, turned with arrows or swipes.</summary>
public sealed partial class TutorialPopupMain : ControlsBehavior
{
    /// <summary>What the pages' texts and pictures are numbered, in reading order.</summary>
    private static readonly int[] numbers = [1, 3, 4, 5, 6, 7, 8];

    public ControlsClass Controls = null!;

    /// <summary>
    /// A position in numbers, not a page's number: index 1 stands for 3, and so loads
    /// popup_main_header_P3 and tutorial_menu_pic3.
    /// </summary>
    private int index;
    private bool isBusy;

    public required Illustration[] Sprites { get; init; }

    public override object GetControls() => Controls;

    /// <summary>Slides <paramref name="diff"/> pages on, or jumps to a <paramref name="position"/> from 0 up.</summary>
    public void Switch(int diff, int position = -1)
    {
        // Requests during a slide are dropped. A dot ticked meanwhile is set back by UpdateState
        // when the slide ends.
        if (isBusy)
            return;

        if (position >= 0)
        {
            index = position;
            UpdateState();
        }
        else if (HasPage(index + diff))
        {
            StartRoutine(Slide(index + diff));
        }
    }

    public void UpdateState()
    {
        Controls.ButtonLeft.Object.Active = HasPage(index - 1);
        Controls.ButtonRight.Object.Active = HasPage(index + 1);
        // The dots are set without notice, because their Changed event would call Switch again.
        for (var page = 0; page < Controls.Toggles.Length; page++)
            Controls.Toggles[page].SetWithoutNotice(page == index);

        ShowTexts(index);
        Controls.Image.Show(PictureOf(index));
        Controls.Image2.Show(null);
    }

    protected override void OnCreate()
    {
        Controls.ButtonLeft.Clicked += () => Switch(-1);
        Controls.ButtonRight.Clicked += () => Switch(1);
        Controls.ButtonClose.Clicked += () => Object.Active = false;
        Controls.Swipe.OnSwipeEnd += direction =>
        {
            // A swipe to the left brings the next page, one to the right the previous; other
            // directions do nothing.
            if (direction is DraggedDirection.Left or DraggedDirection.Right)
                Switch(direction == DraggedDirection.Left ? 1 : -1);
        };

        foreach (var (page, dot) in Controls.Toggles.Index())
        {
            dot.Changed += on =>
            {
                // The dots are exclusive, so ticking one unticks another, whose event has to be
                // ignored.
                if (on)
                    Switch(0, page);
            };
        }
    }

    /// <summary>
    /// A slide cut off by closing does not reach its last line, so isBusy is cleared here;
    /// otherwise Switch would refuse further turns.
    /// </summary>
    protected override void OnEnable()
    {
        (isBusy, index) = (false, 0);
        Controls.ButtonClose.Label.Text = Locale.close;
        ComeToRest();
        UpdateState();
    }

    /// <summary>
    /// With seven numbers the positions 0 to 6 exist, so the right arrow is hidden at 6.
    /// </summary>
    private static bool HasPage(int position) => position >= 0 && position < numbers.Length;

    private Illustration? PictureOf(int position) =>
        Sprites.SingleOrDefault(picture => picture.Name == $"tutorial_menu_pic{numbers[position]}");

    private void ShowTexts(int position)
    {
        Controls.Header.Text = LocaleManager.Instance.GetString($"popup_main_header_P{numbers[position]}");
        Controls.Text.Text = LocaleManager.Instance.GetString($"popup_main_text_P{numbers[position]}");
    }

    public sealed class ControlsClass
    {
        [Control("card/header/label")] public Label Header = null!;
        [Control("card/text")] public Label Text = null!;
        [Control("card/window/strip/first")] public IllustrationView Image = null!;
        [Control("left")] public Button ButtonLeft = null!;
        [Control("right")] public Button ButtonRight = null!;
        [ControlArray("card/footer/dots")] public Toggle[] Toggles = null!;
        [Control("card")] public SwipeController Swipe = null!;
        [Control("card/footer/close")] public ButtonLabelRich ButtonClose = null!;
        [Control("card/window/strip")] public RectNode Mover = null!;
        [Control("card/window/strip/second")] public IllustrationView Image2 = null!;
    }
}
