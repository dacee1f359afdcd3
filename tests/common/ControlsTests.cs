/*
 * Checks how attributed fields of a controls record are bound to children by path, and how a
 * marker component derives a code name, path and component for its object. The tests build the
 * same small card through Card, whose parameter names the button's holder. Passing anything but
 * "footer" breaks the path that Rating declares, which is how the error case is made.
 */
using Vantorel.Testing;

namespace Tamsel.Tests;

public sealed class ControlsTests : InterfaceTest
{
    [Fact]
    public void A_record_is_filled_while_its_object_is_hidden_and_each_copy_gets_its_own()
    {
        var template = Card("footer").Inactive().Get<Rating>();
        var copy = Template.Copy(template, Show(template.Object));

        foreach (var rating in new[] { template, copy })
        {
            Assert.Same(rating.Object.Child("footer/ok button").Get<Button>(), rating.Controls.Ok);
            Assert.Same(rating.Object.Child("stars"), rating.Controls.StarsHolder);
            // Two stars are expected: the inactive one counts, while the star nested inside the
            // first does not.
            Assert.Equal(rating.Controls.StarsHolder.Children, rating.Controls.Stars.Select(star => star.Object));
        }
    }

    [Fact]
    public void A_path_that_leads_nowhere_is_an_error_that_says_where_the_child_is()
    {
        Show(Card("header"));

        ExpectError("Ok: no Button at \"footer/ok button\". There is \"header/ok button\".");
    }

    [Fact]
    public void A_marker_names_its_object_and_picks_its_main_component()
    {
        var card = Card("footer");
        var marker = card.Child("footer/ok button").Add<ControlsItem>();
        // The extra component gives the marker several to choose from; Button must still win.
        marker.Object.Add<AlphaGroup>();
        Show(card);
        Assert.Equal(("OkButton", "footer/ok button"), (marker.CodeName, marker.Path));
        Assert.IsType<Button>(marker.Component);

        // Five asks for more parents than there are, and the name stops below the card; -1 adds
        // none.
        foreach (var (parents, name) in new[] { (5, "FooterOkButton"), (-1, "OkButton") })
        {
            marker.IncludeParentsInCodeName = parents;
            Frames();
            Assert.Equal(name, marker.CodeName);
        }
    }

    private static SceneObject Card(string buttonHolder) =>
        new SceneObject("card",
            new SceneObject(buttonHolder, Plate("ok button", 0, 0, 1, 1).With(new Button())),
            new SceneObject("stars", Star().Adopt(Star()), Star().Inactive())).With(new Rating());

    private static SceneObject Star() => Plate("star", 0, 0, 1, 1);

    private sealed class Rating : ControlsBehavior
    {
        public ControlsClass Controls = null!;

        public override object GetControls() => Controls;

        public sealed class ControlsClass
        {
            [Control("footer/ok button")] public Button Ok = null!;
            [Control("stars")] public SceneObject StarsHolder = null!;
            [ControlArray("stars")] public Image[] Stars = null!;
        }
    }
}
