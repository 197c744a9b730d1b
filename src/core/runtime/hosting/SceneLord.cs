using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>Loads scenes by build index on top of those that are open.</summary>
public sealed class SceneLord : AssetSingleton<SceneLord>
{
    private const int NOT_LOADING = -1;

    private static int s_CurrentLoadAsync = NOT_LOADING;

    [JsonInclude] private UnloadOptions m_DefaultUnloadSceneOptions = UnloadOptions.None;

    public static void AppQuit() => App.Quit();

    public static void AddScene(int index) => StartLoading(index);

    /// <summary>The same as <see cref="AddScene"/> anywhere but in an editor.</summary>
    public static void AddSceneBuildOnly(int index) => AddScene(index);

    /// <summary>Adds a scene and then makes it the active one.</summary>
    public static void AddActiveScene(int index) => Track(index, SceneDirector.MakeActive);

    /// <summary>Adds a scene, makes it the active one, and only then unloads the one that was.</summary>
    public static void LoadScene(int index) => Track(index, scene =>
    {
        if (SceneDirector.Active is not { } previous || previous == scene) return;
        SceneDirector.MakeActive(scene);
        SceneDirector.Unload(previous, Current?.m_DefaultUnloadSceneOptions ?? UnloadOptions.None);
    });

    // The engine reports an unknown name, and fails the load.
    private static Operation<Scene> StartLoading(int index) =>
        SceneDirector.Load(SceneDirector.Names.ElementAtOrDefault(index) ?? $"#{index}", LoadMode.Additive);

    private static void Track(int index, Action<Scene> onLoaded)
    {
        if (index == s_CurrentLoadAsync) return;
        if (s_CurrentLoadAsync >= 0)
        {
            Qonsole.WarnOnce($"Already loading scene #{s_CurrentLoadAsync}, can't queue another one!", Current);
            return;
        }

        s_CurrentLoadAsync = index;
        StartLoading(index).WhenDone(load =>
        {
            s_CurrentLoadAsync = NOT_LOADING;
            if (load.Result is { IsLoaded: true } scene) onLoaded(scene);
        });
    }
}
