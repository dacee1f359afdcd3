/*
 * Registers two scenes and follows a click from a button to "lock", whose loader leads on to
 * "harbour" without further input.
 */
namespace Vantorel.Tests;

/// <summary>The components that lead from one scene to another.</summary>
public class SceneChainTests : StageTest
{
    [Fact]
    public void A_scene_button_names_its_scene_and_a_loader_there_moves_on()
    {
        var (button, label) = (new Button(), new Label());
        var loader = new Tamsel.Loader.LoaderController { SceneToLoad = "harbour" };
        Scenes.Register("lock", () => [new SceneObject("loader").With(loader)]);
        Scenes.Register("harbour", () => []);
        Scenes.Add(new SceneObject("button")
            .With(new RectNode(), label, button, new SceneButton { SceneName = "lock" }));
        Frames();
        Assert.Equal("lock", label.Text);

        button.Click();
        Frames(2);

        // "harbour" is registered with no objects, so the missing button shows that the earlier
        // scene's objects went with it.
        Assert.Equal(("harbour", false), (Scenes.Current, button.Exists()));
    }
}
