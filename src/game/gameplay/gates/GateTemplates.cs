using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>How the gates are put together.</summary>
public static class GateTemplates
{
    private const float TriggerDepth = 0.3f;

    /// <summary>Slows a sliding gate before it turns, and keeps it off the rims.</summary>
    private static readonly Curve Swing = Curve.Smooth((0, 0.1f), (1, 0.9f));

    private static readonly TriggerBox[] SideBoxes = BoxesRoundThePipe();

    public static Template<StaticGateController> Static { get; } =
        Template.Of<StaticGateController>("Static Gate", Assemble);

    public static Template<MovingGateController> Moving { get; } = Template.Of<MovingGateController>("Moving Gate", gate =>
    {
        Assemble(gate);
        gate.movingAnimation = Swing;
    });

    public static Template<PatternStaticGateController> OfPattern { get; } =
        Template.Of<PatternStaticGateController>("Pattern Gate", Assemble);

    public static Template<PremadeGateController> Premade { get; } =
        Template.Of<PremadeGateController>("Premade Gate", Assemble);

    public static Template<GatesPatternController> Pattern { get; } =
        Template.Of<GatesPatternController>("Gate Pattern", _ => { });

    public static Template PassEffect { get; } = new("Gate Pass Effect", root =>
    {
        root.Add(new Sprite(WorldMaterials.GatePassEffect) { Size = new Vector2(2.4f) });
        var burst = Curve.Straight((0, 0), (0.4f, 0.7f), (1, 1));
        root.Add(new SpriteFadeOutEffect(burst, animationTime: 0.3f, maxSizeRatio: 1.1f) { PlaysWhenEnabled = true });
    });

    public static Template FinishArch { get; } = new("Finish Arch", root => root.With(
        ModelRenderer.Create("Chequers", FinishMeshes.Chequers, WorldMaterials.Plain),
        ModelRenderer.Create("Trim", FinishMeshes.Trim, WorldMaterials.FinalGate)));

    public static Template<FinalGateController> Final { get; } = Template.Of<FinalGateController>("Final Gate", gate =>
    {
        gate.finalGatePassAudioClip = Sound.Named("Finish");
        gate.scenery = FinishArch;
        gate.Object.Add(new ModelRenderer(FinishMeshes.Tape, WorldMaterials.FinalGate));
        gate.Object.Add(new Trigger(Pipe.CrossSection(z: 0.6f)));
    });

    private static void Assemble(GateController gate)
    {
        gate.transformSettings = TrackTransformDistributionSettings.Default;
        gate.passEffect = PassEffect;

        // The wall swells about the pipe's axis, so that it sinks into the pipe as it fades.
        var wall = ModelRenderer.Create("Wall", GateMeshes.Wall, WorldMaterials.GateSides, Pipe.Middle);
        gate.gateSidesRenderer = wall;
        gate.gateSidesFadeOutController = wall.Object.Add(new ModelFadeOutController(wall, 0.25f, maxFadeOutSize: 1.2f));

        var frame = ModelRenderer.Create("Frame", GateMeshes.Frame, WorldMaterials.Gate);
        var line = ModelRenderer.Create("Line", GateMeshes.Line, WorldMaterials.GateLine);
        line.Overrides = frame.Overrides;
        gate.gateFadeOutController = frame.Object.Add(new ModelFadeOutController(frame, 0.28f, maxFadeOutSize: 1.5f));

        gate.newGateRenderer = ModelRenderer.Create("Portal", GateMeshes.Portal, WorldMaterials.NewGate);
        gate.newGatePassEffect = EffectStyles.Emitter("Portal Sparks", new Vector3(0, 1, 0));
        frame.Object.Add(new ModelSwitch(gate.newGateRenderer, gate.newGatePassEffect));
        line.Object.Add(new ModelSwitch());

        // A runner that touches both is on a side: the sides are the deeper of the two.
        var middle = new TriggerBox(new Vector3(0, 1, 0), new Vector3(2 * GateMeshes.HalfWidth, 2, TriggerDepth - 0.02f));
        gate.gateColliderController = Relay("Middle", Tags.Gate, [middle]);
        gate.sidesColliderController = Relay("Sides", "", SideBoxes);

        var opening = new SceneObject("Opening").With(
            frame.Object.With(line),
            gate.newGateRenderer,
            gate.newGatePassEffect,
            gate.gateColliderController,
            gate.sidesColliderController);
        gate.gateTransform = opening.Transform;
        gate.Object.With(wall, opening);
    }

    private static ColliderController Relay(string name, string tag, TriggerBox[] boxes)
    {
        var relay = new SceneObject(name) { Tag = tag };
        relay.Add(new Trigger(boxes));
        return relay.Add<ColliderController>();
    }

    /// <summary>Boxes that line the pipe from the arch's legs outwards, far enough for an arch at the very edge.</summary>
    private static TriggerBox[] BoxesRoundThePipe()
    {
        const int PerSide = 8;
        const float Span = 15;
        const float Height = 0.5f;
        var size = new Vector3(float.DegreesToRadians(Span) * (Pipe.Radius - Height / 2), Height, TriggerDepth);
        return
        [
            .. from side in (int[])[-1, 1]
               from step in Enumerable.Range(0, PerSide)
               let angle = side * (GateMeshes.HalfAngleAt(height: 0) + (step + 0.5f) * Span)
               select new TriggerBox(Pipe.PointAt(angle, Height / 2), size, angle),
        ];
    }
}
