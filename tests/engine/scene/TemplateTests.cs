/*
 * Checks what Template.Copy duplicates, what it shares and what it leaves behind, and that a
 * copied layout follows its new parent. Holder and Record exist for the first test: between them
 * they have references inside and outside the copied tree, a private list and an event.
 */
namespace Vantorel.Engine.Tests;

public sealed class TemplateTests : StageTest
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_only_what_lies_outside()
    {
        var outside = new SceneObject("outside");
        var part = new SceneObject("part").MovedTo(new Vector2(3, 4));
        // The part lies inside the copied tree, so references to it must turn to the copied part,
        // while "outside" has to stay the same object.
        var source = new SceneObject("template", part)
            .Add(new Holder { Parts = [part, outside], Record = new() { Node = part } });
        source.Rang += () => Assert.Fail("A listener was copied.");
        source.Own.Add(1);

        var copy = Template.Copy(source);
        var copiedPart = copy.Object.Child("part");

        Assert.Equal([copiedPart, outside], copy.Parts);
        Assert.Same(copiedPart, copy.Record!.Node);
        Assert.Equal([part, outside], source.Parts);
        Assert.Equal(new Vector2(3, 4), copiedPart.Position);
        Assert.Empty(copy.Own);
        Assert.True(copy.IsLive);
        Assert.False(source.IsLive);
        // Fails through the listener above if the copy took over the subscription.
        copy.Ring();
    }

    [Fact]
    public void A_stretched_copy_takes_its_size_from_its_new_parent()
    {
        var template = new SceneObject("row").Add<RectNode>();
        template.Stretch(left: 10, right: 30);
        var parent = new SceneObject("list")
            .With(new RectNode { ExtraSize = new Vector2(200, 50), Pivot = Vector2.Zero });

        var copy = Template.Copy(template, parent);
        // The width is the parent's less both margins: 200 - 10 - 30 = 160, and 400 - 10 - 30 =
        // 360 after the change. No frame runs in between, so the box must be current when it is
        // read.
        Assert.Equal(new Box(10, 0, 160, 50), copy.WorldBox);

        parent.Rect.Width = 400;
        Assert.Equal(new Box(10, 0, 360, 50), copy.WorldBox);
    }

    /// <summary>
    /// The attribute goes with the expectation above that the copy's record points at the copied
    /// part.
    /// </summary>
    [CopiedWithOwner]
    private sealed class Record
    {
        public SceneObject? Node { get; init; }
    }

    private sealed class Holder : Component
    {
        private readonly List<int> own = [];

        public event Action? Rang;

        public List<SceneObject> Parts { get; init; } = [];

        public Record? Record { get; init; }

        public List<int> Own => own;

        public void Ring() => Rang?.Invoke();
    }
}
