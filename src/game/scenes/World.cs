/*
 * Builds the main scene's world in one pass, with each step handing its result to the next. The
 * runner comes first, because the sky's parent, the confetti and the disabler are all given its
 * transform. One gradient material is then made for both the sky and the colour schemes, so a
 * change to it reaches both. The colours are wired after the camera, since their manager holds it.
 */
using Brimdash.Game.Gameplay;
using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Gameplay.Track;
using Brimdash.Game.Gameplay.Viewpoint;

namespace Brimdash.Game.Scenes;

/// <summary>Everything of the main scene that is not on a canvas: the runner, the pipe, the sky and the camera.</summary>
internal static class World
{
    /// <summary>Enough to reach beyond the sky even when the last piece was laid well before a level's end.</summary>
    private const int StandingPieces = 7;

    /// <summary>How far behind the runner things go back to the pool, which is well behind the camera.</summary>
    private const float LeftBehind = 11;

    /// <summary>
    /// The runner goes back without a parent. The caller attaches it after the canvases are built,
    /// which settles how late it wakes.
    /// </summary>
    public static PlayerController Build(out ColorSchemeManager colorSchemes)
    {
        var runner = RunnerTemplate.Runner.Copy();
        var gradient = Sky.NewGradient();
        var camera = BuildCamera(runner, BuildSky(runner, gradient));
        BuildTrack();
        BuildDisabler(runner);
        colorSchemes = BuildColors(runner, camera, gradient);
        RisingSound("Gate Pass").Add<GatePassController>();
        RisingSound("Crystal Collect").Add<CrystalCollectController>();
        return runner;
    }

    /// <summary>
    /// Switches on the fog as well as building the sky. It returns the sky itself and not its Far
    /// End parent, because the camera controller takes the sky's own transform as its background.
    /// </summary>
    private static SceneObject BuildSky(PlayerController runner, Material gradient)
    {
        (Fog.IsOn, Fog.Start, Fog.End) = (true, 26, Sky.FogEnd);
        var sky = Sky.Build(gradient);
        var farEnd = new SceneObject("Far End") { Transform = { LocalPosition = new Vector3(0, 0, Sky.Distance) } };
        farEnd.With(sky).Add(new HalfPipeController(runner.Transform));
        return sky;
    }

    private static Camera BuildCamera(PlayerController runner, SceneObject sky)
    {
        // Starts inactive and is handed to the camera controller as its level-complete effect. It
        // follows the runner and is no child of the camera, so the camera's tilt does not turn it.
        var confetti = new SceneObject("Level Complete Effect") { Active = false }
            .With(EffectStyles.Emitter("Confetti Burst", new Vector3(0, 0.5f, 1.5f)));
        confetti.Add(new FollowerController(runner.Transform));

        var settings = Content.Require<CameraSettings>("Camera/Settings");
        var speedLines = EffectStyles.Emitter("Speed Lines", new Vector3(0, 0, 22));
        var feverLines = EffectStyles.Emitter("Fever Lines", new Vector3(0, 0, 22));
        // Undoes the camera's tilt for the effects beneath it. With a pitch of 20, the mount turns
        // by 20 and this child by -20, so the lines still run along the world's z axis.
        var level = new SceneObject("Level") { Transform = { LocalAngles = new Vector3(-settings.Pitch, 0, 0) } };
        var mount = new SceneObject("Main Camera").With(level.With(speedLines, feverLines));
        (mount.Transform.Position, mount.Transform.Angles) = (settings.Offset, new Vector3(settings.Pitch, 0, 0));

        // The far plane lies 25 beyond the sky's distance, which leaves room for the camera's own
        // offset before the sky is clipped.
        var camera = mount.Add(new Camera { FieldOfView = settings.FieldOfView, Near = 0.5f, Far = Sky.Distance + 25 });
        mount.Add(new CameraController(settings)
        {
            backgroundTransform = sky.Transform,
            levelCompleteEffect = confetti,
            speedEffect = speedLines,
            feverSpeedEffect = feverLines,
            feverModeEffectAudioClip = Sound.Named("Fever"),
        });
        return camera;
    }

    /// <summary>The spawner lays nothing in the menu, so it stands at the end of a first stretch.</summary>
    private static void BuildTrack()
    {
        var standing = new SceneObject("Starting Track");
        // The first piece starts behind the runner, so that no edge shows at its feet. For a piece
        // length L, the seven pieces go at -11, -11 + L and so on to -11 + 6L, each less the
        // overlap, and z ends at -11 + 7L.
        var z = -LeftBehind;
        for (var i = 0; i < StandingPieces; i++, z += TrackMeshes.PieceLength)
        {
            TrackPieceController.Piece.Copy(standing).Transform.Position = new Vector3(0, 0, z - TrackSpawner.Overlap);
        }

        // Takes over at the z where the loop stopped. Its own count of starting pieces is 0,
        // because the standing ones already cover that stretch.
        new SceneObject("Track Spawner") { Transform = { LocalPosition = new Vector3(0, 0, z) } }
            .Add(new TrackSpawner(TrackPieceController.Piece, startTrackPiecesCount: 0));
    }

    private static void BuildDisabler(PlayerController runner)
    {
        // Used both as the first position and as the distance to keep, so the trigger does not
        // jump when it begins to follow a runner at the origin.
        var offset = new Vector3(0, 0, -LeftBehind);
        var disabler = new SceneObject("Disabler") { Tag = Tags.PoolObjectDisabler };
        disabler.Transform.Position = offset;
        disabler.Add(new Trigger(new TriggerBox(Vector3.Zero, new Vector3(30, 30, 0.5f))) { IsProbe = true });
        disabler.Add(new Follower(runner.Transform, offset));
    }

    /// <summary>
    /// Reads the first of the runner's trails, so the runner must have at least one.
    /// </summary>
    private static ColorSchemeManager BuildColors(PlayerController runner, Camera camera, Material gradient)
    {
        var colorSchemes = new SceneObject("Color Scheme Manager").Add(new ColorSchemeManager
        {
            roadMaterial = WorldMaterials.Road,
            gateMaterial = WorldMaterials.Gate,
            gatePassEffectMaterial = WorldMaterials.GatePassEffect,
            gateSidesMaterial = WorldMaterials.GateSides,
            finalGateMaterial = WorldMaterials.FinalGate,
            gradientMaterial = gradient,
            playerMaterial = runner.playerMaterial,
            playerTrailMaterial = runner.trails[0].Material,
            playerParticleSystem = runner.glassParticleEffect,
            playerDeathParticleSystem = runner.playerDeathEffect,
            playerSpriteRenderer = runner.spriteRenderer,
            mainCamera = camera,
            NewGateColorController = Content.Require<ColorSchemeSettings>("New Color Setting/Night Lights"),
        });
        // Has to wait until the initializer above has set the materials, the camera and the
        // scheme.
        colorSchemes.PaintAsDesigned();
        return colorSchemes;
    }

    /// <summary>
    /// The name is also the settings' path: "Gate Pass" loads "Rising Sounds/Gate Pass". Renaming
    /// one means renaming the other.
    /// </summary>
    private static SceneObject RisingSound(string name) => new SceneObject(name)
        .Add(new CustomAudioPitchController(Content.Require<RisingPitchSettings>($"Rising Sounds/{name}")));
}
