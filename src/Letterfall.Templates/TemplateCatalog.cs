namespace Letterfall.Templates;

/// <summary>Every scene and template of the game.</summary>
public static class TemplateCatalog
{
    public static void Register(AssetStore assets, SceneLoader scenes)
    {
        scenes.Add(SceneName.Loading, () => [new SceneObject("Loading").Add<Loading>().Object]);
        scenes.Add(SceneName.Game, () => [new SceneObject("GApplication").Add<GApplication>().Object]);
    }
}
