using Vantorel.Loader;

namespace Vantorel;

/// <summary>The first scene, which only moves on to the main menu's.</summary>
internal static class LoaderLayout
{
    public static IEnumerable<SceneObject> Build() => [new SceneObject("loader").With(new LoaderController())];
}
