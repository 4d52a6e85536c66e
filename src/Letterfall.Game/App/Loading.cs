namespace Letterfall.Game.App;

/// <summary>The start scene. Its only job is to load the game's.</summary>
public sealed class Loading : Component
{
    private Task? async;

    protected override void OnCreate() => StartRoutine(LoadScene());

    private IEnumerator LoadScene()
    {
        async = Runtime.Scenes.LoadAsync(SceneName.Game);
        yield return async;
        Runtime.Scenes.UnloadAsync(SceneName.Loading);
    }
}
