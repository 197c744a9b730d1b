using System.Text.RegularExpressions;

namespace Brimdash.Game.Services.Startup;

/// <summary>Gives the single-instance managers a home for their components that outlives every scene.</summary>
public static partial class GlobalManager
{
    public const string BehavioursHolderName = "Managers Behaviours";

    private static SceneObject? behavioursHolder;

    /// <summary>A load hook.</summary>
    public static void Initialize()
    {
        CreateManagersBehavioursHolder();
        Screen.IsFullScreen = true;
    }

    /// <summary>Adds a component on a new child of the holder, named after its type.</summary>
    public static T InitializeManagerBehaviour<T>() where T : Component, new()
    {
        var child = new SceneObject(InnerCapital().Replace(typeof(T).Name, " $1"));
        child.MoveUnder(behavioursHolder ?? CreateManagersBehavioursHolder());
        return child.Add<T>();
    }

    private static SceneObject CreateManagersBehavioursHolder()
    {
        behavioursHolder = new SceneObject(BehavioursHolderName);
        behavioursHolder.KeepAcrossScenes();
        return behavioursHolder;
    }

    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex InnerCapital();
}
