/*
 * Checks that sprite tags in a text become pictures placed over the characters between the tags.
 * The constructor links label, holder and controller and adds them to a scene; after that a test
 * sets Text and waits a frame before looking at the label and the holder's children.
 */
namespace Tamsel.Tests;

public sealed class RichTextSpriteControllerTests : StageTest
{
    private readonly Label label = new() { FontSize = 64 };
    private readonly SceneObject holder = new("sprites");
    private readonly RichTextSpriteController controller;

    public RichTextSpriteControllerTests()
    {
        controller = new RichTextSpriteController
        {
            Label = label,
            ImageHolder = holder,
            SpriteTagInfos = [Disc("coin", "#e3b341"), Disc("buoy", "#fe3401")],
        };
        var node = new SceneObject("line", holder)
            .With(new RectNode { ExtraSize = new Vector2(1600, 400) }, label, controller);
        Scenes.Add(InterfaceRoot.Create("root", 0, node));
    }

    [Fact]
    public void Pictures_land_on_their_characters_even_after_other_markup()
    {
        controller.Text =
            "Ring the <color=#00ffe5>buoy</color> <buoy>    </buoy> and win <b>50</b> <coin>    </coin> today";
        Frames();

        Assert.Equal("Ring the buoy      and win 50      today", label.PlainText);
        // Pictures follow their order in the text, not the order of the tag list, where the coin
        // comes first.
        Assert.Equal(["buoy", "coin"], holder.FindBelow<Image>().Select(image => image.Picture!.Name));
        // The coin's four spaces are characters 30 to 33 of the plain text, so the left edge of
        // character 32 is their middle, where a centred picture belongs.
        Assert.Equal(label.Object.ToWorld(label.CharacterBox(32)!.Value.Min).X, holder.Children[1].Position.X, 0.01f);
        Shot("RichTextSpriteController");
    }

    [Fact]
    public void A_new_text_replaces_the_pictures_and_only_fifty_tags_count()
    {
        controller.Text = "<buoy></buoy>x";
        Frames();
        controller.Text = string.Concat(Enumerable.Repeat("<coin>.</coin>", 51));
        Frames();

        // The buoy of the first text is gone, and the 51st tag stays in the text as written.
        Assert.Equal((50, new string('.', 50) + "<coin>.</coin>"), (holder.Children.Count, label.Text));
    }

    private static RichTextSpriteController.SpriteTagInfo Disc(string tag, string color) => new()
    {
        Tag = tag,
        centerH = true,
        offset = new Vector2(0, 30),
        Sprite = Picture.FromSvg(tag, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">
              <circle cx="30" cy="30" r="20" fill="#f6ecd6" stroke="{color}" stroke-width="16"/>
            </svg>
            """),
    };
}
