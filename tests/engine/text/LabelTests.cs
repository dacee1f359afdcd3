/*
 * Checks how a Label resolves markup, fits text into its box, orders right-to-left runs and copes
 * with junk input. Most tests use Show to put a label of a given size on the stage and read its
 * measurements back. The last test and the random one also render it through Shot, which covers
 * the drawing as well as the layout.
 */
using CsCheck;

namespace Vantorel.Engine.Tests;

public class LabelTests : StageTest
{
    /// <summary>
    /// Tags that are resolved disappear, even stray closing ones, and an unclosed tag lasts to the
    /// end. An unknown tag or colour stays in the text as written.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FF0000>b <b>c</b></color><br>d", "a b c\nd")]
    [InlineData("<color=red>never closed", "never closed")]
    [InlineData("1 < 2 > <color=nope>x<i>", "1 < 2 > <color=nope>x<i>")]
    [InlineData("<<b>b</b></b></color><", "<b<")]
    public void Markup_is_resolved_and_the_rest_is_shown_as_written(string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, RichText = false }.PlainText);
        // Escaped text must come out unchanged even inside a real tag.
        Assert.Equal(text, new Label { Text = $"<b>{Markup.Escape(text)}</b>" }.PlainText);
    }

    /// <summary>
    /// In a box of 250 by 100 the size may fall from 40 to 20. Wrapping comes first, so the second
    /// row keeps 40 on two lines. The single W word has no place to break, so it ends up split over
    /// three lines at 28. Six forced lines do not fit even at 20, so four remain and the text is
    /// truncated.
    /// </summary>
    [Theory]
    [InlineData("Ahoy", 40, 1, false)]
    [InlineData("All hands on deck", 40, 2, false)]
    [InlineData("Donaudampfschiff", 27, 1, false)] // shrunk rather than split
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", 28, 3, false)]
    [InlineData("a\nb\nc\nd\ne\nf", 20, 4, true)]
    public void A_long_text_wraps_then_shrinks_then_ends_in_dots(string text, float size, int lines, bool truncated)
    {
        var label = Show(new Label { Text = text, FontSize = 40, MinFontSize = 20 }, 250, 100);

        Assert.Equal((size, lines, truncated), (label.FittedFontSize, label.LineCount, label.IsTruncated));
    }

    [Fact]
    public void A_text_fits_its_preferred_size_and_a_copy_goes_its_own_way()
    {
        var label = Show(new Label { Text = "Wer läutete die Glocke?", FontSize = 33 }, 0, 0);
        // The width must be set before the height, because the preferred height depends on how the
        // text wraps at the current width.
        label.Rect.Width = label.PreferredWidth;
        label.Rect.Height = label.PreferredHeight;
        Assert.Equal((1, false), (label.LineCount, label.IsTruncated));

        var copy = Template.Copy(label);
        // Five units less than the preferred width force a second line. The original must stay at
        // one, which shows that the two share no layout.
        copy.Rect.Width -= 5;
        copy.Rect.Height = copy.PreferredHeight;

        Assert.Equal((2, false, 1), (copy.LineCount, copy.IsTruncated, label.LineCount));
    }

    /// <summary>
    /// In these rows the line runs in the direction of the more numerous letters: three Hebrew
    /// against two Latin turn the second row right to left, while two against four leave the third
    /// left to right. Digits keep their own order inside a right-to-left run, and the override
    /// character changes nothing.
    /// </summary>
    [Theory]
    [InlineData("abcd אב 12 ג", "abcd ג 12 בא")]
    [InlineData("אבג de!", "!de גבא")]
    [InlineData("אב went!", "בא went!")]
    [InlineData("a\u202Ebc", "a\u202Ebc")]
    public void Right_to_left_runs_are_put_in_order(string text, string leftToRight)
    {
        var label = Show(new Label { Text = text }, 900, 100);

        // Sorts the text's indexes by where their boxes lie, which spells the line as seen from
        // left to right. Each index needs a box, as a null would throw here.
        var order = Enumerable.Range(0, text.Length).OrderBy(index => label.CharacterBox(index)!.Value.Centre.X);

        Assert.Equal(leftToRight, string.Concat(order.Select(index => text[index])));
    }

    [Fact]
    public void Junk_is_laid_out_and_drawn_in_any_box()
    {
        var label = Show(new Label { MinFontSize = 12, Outline = new(Color.Black, 2) }, 0, 0);
        // Holds halves of surrogate pairs, joiners, lone combining marks, control characters and
        // unbalanced tags, so that random joins create broken sequences as well as valid ones.
        string[] pieces =
        [
            "\ud83d", "\ude00", "😀", "\u200D", "\uFE0F", "\u0301", "\0", "\r", "\n", "\t", " ", "-", "a", "ع", "א", "漢",
            "7", "\uFFFF", "<b>", "</b>", "<", "<color=#f00>", "</color>",
        ];
        var piece = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]);

        // Sizes go below zero on purpose. A single thread is required because the samples all
        // change the same label.
        Gen.Select(piece.Array[0, 24], Gen.Float[-10, 300], Gen.Float[-10, 200]).Sample(
            (parts, width, height) =>
            {
                (label.Text, label.Rect.Size) = (string.Concat(parts), new Vector2(width, height));
                Assert.True(float.IsFinite(label.PreferredHeight));
                Shot("LabelJunk", 16, 9);
            },
            iter: 300,
            threads: 1);
    }

    [Fact]
    public void An_unchanged_label_allocates_nothing()
    {
        var label = Show(new Label { Text = "<b>All</b> hands", Outline = new(Color.Black, 2) }, 120, 100);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 8));
        var painter = new Painter(surface.Canvas);
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Assigning equal text must not trigger a new layout that allocates.
            label.Text = "<b>All</b> hands";
            _ = (label.PreferredWidth, label.PreferredHeight);
            label.Draw(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while it fills caches; the second is the one that counts.
        Frame();

        Assert.Equal(0, Frame());
    }

    [Fact]
    public void Every_script_is_pictured()
    {
        const string story = "The ship's bell rang <b>twice</b>, and <color=#fe3401>nobody</color> came up on deck.";
        Label[] labels =
        [
            new() { Text = story, Alignment = TextAlignment.Left, VerticalAlignment = VerticalAlignment.Top },
            new() { Text = story + story + story, MinFontSize = 20, Font = Font.Book },
            new() { Text = story + story + story, Alignment = TextAlignment.Right },
            new() { Text = "На борту <color=#00ffe5>самозванец</color>! Ёж, щука, Їжак", FontSize = 52, Bold = true },
            new() { Text = "يوجد محتال على متن السفينة (3 من 12)!", FontSize = 52 },
            new() { Text = "שלום was thrown overboard. 船に偽者がいる", FontSize = 48 },
            new() { Text = "Ahoy 😀👍🏽👨‍👩‍👧 ❤️ 🇩🇪 ⚓", FontSize = 56, Outline = new(Color.Hex("#b9814a"), 4) },
            new() { Text = "Donaudampfschifffahrtsgesellschaftskapitänsmütze", FontSize = 48 },
            new() { Text = "Z\u0301\u0302\u0303\u0304\u0306\u0307\u0308 \ud83d <b>as typed", RichText = false },
        ];
        // Nine labels fill a grid of three columns and three rows. Index 5, for example, goes to x
        // = 330 + 2 * 630 = 1590 and y = 880 - 1 * 340 = 540.
        foreach (var (index, label) in labels.Index())
            Show(label, 560, 200).Object.Position = new Vector2(330 + index % 3 * 630, 880 - index / 3 * 340);

        Shot("Label", 1280, 720);
        Shot("Label-large", 2560, 1440);
    }

    /// <summary>
    /// Each call builds a root of its own, so labels shown together do not affect each other's
    /// layout.
    /// </summary>
    private static Label Show(Label label, float width, float height)
    {
        var node = new SceneObject("label").With(new RectNode { ExtraSize = new Vector2(width, height) }, label);
        Scenes.Add(InterfaceRoot.Create("root", 0, node));
        return label;
    }
}
