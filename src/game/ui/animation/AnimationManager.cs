namespace Brimdash.Game.UI.Animation;

/// <summary>
/// Counts labels to new values and flies icons from one place on the screen to another. It outlives scene loads and
/// runs every animation on itself, so each goes on for as long as the elements it moves exist.
/// </summary>
public sealed partial class AnimationManager : Component
{
    public static AnimationManager instance = null!;

    /// <summary>How much faster than the clock a label counts. It must be positive.</summary>
    public float gemAninationTimeSpeedRate;

    /// <summary>The factor by which a counting label grows.</summary>
    public float gemAnimationScale = 2;

    /// <summary>The bow of the flight curves.</summary>
    public float Height = 1;

    /// <summary>Divides a flight's progress in each frame: the higher, the slower.</summary>
    public float Speed = 15;

    /// <summary>The seconds between two icons of one burst.</summary>
    public float time = 0.04f;

    public List<templateID>? templateList;

    private readonly Wait oneSecond = Wait.Seconds(1);
    private readonly Dictionary<string, Routine> temCollectionRoutine2DDictionary = [];
    private readonly Dictionary<string, Vector3> temCollectionSizeDictionary = [];
    private readonly Dictionary<string, Routine?> temTextInCollectAniamtionDictionary = [];
    private readonly Dictionary<string, Vector3> temTextAniamtionScaleDictionary = [];

    public static AnimationManager Instance => instance;

    /// <summary>The manager as the boot scene carries it.</summary>
    public static Template<AnimationManager> Service => Template.Of<AnimationManager>("AnimationManager", manager =>
    {
        manager.gemAninationTimeSpeedRate = 0.8f;
        manager.gemAnimationScale = 1.25f;
        manager.Speed = 12;
        manager.time = 0.06f;
        manager.templateList = [new templateID("Gem", EffectType.Gem, FlyingGem)];
    });

    private static Template FlyingGem => new("Flying gem", root => root.Sized(80).Add(new Picture { Source = Icons.Gem }));

    protected override void OnWake()
    {
        instance = this;
        Object.KeepAcrossScenes();
    }

    private static string KeyOf(Component element) => $"{element.Object.Name}{element.Object.Id}";

    /// <summary>The icon of one kind: a template whose root has a box and a picture.</summary>
    public sealed record templateID(string name, EffectType ID, Template template);
}
