/*
 * Turns four hooks on the UI root into animator flags, so that callers such as PlayerController
 * can ask for a motion without knowing the skin. The first frame finds the animator and joins the
 * hooks, and each handler goes through RaiseOnly. Destruction leaves the hooks again, or a
 * replaced skin would stay in their invocation lists.
 */
namespace Brimdash.Game.Gameplay.Runner;

/// <summary>Plays a skin's motions when the UI root's hooks ask for them.</summary>
public sealed class PlayerAnimationController : Component
{
    private const string Running = "isRunning";
    private const string Dead = "isDead";
    private const string Walking = "isWalking";

    private Animator? animator;
    private UIManager? hooks;

    protected override void OnFirstFrame()
    {
        animator = Object.Get<Animator>();
        hooks = UIManager.instance;
        hooks.playerRunningAnimation += OnStartRunningAnimation;
        hooks.playerDeadAnimation += OnStartDeadAnimation;
        hooks.playerWalkingAnimation += OnStartWolkingAnimation;
        hooks.playerIdleAnimation += OnStartIdleAnimation;
    }

    protected override void OnDestroyed()
    {
        // A skin destroyed before its first frame has joined nothing.
        if (hooks is null) return;
        hooks.playerRunningAnimation -= OnStartRunningAnimation;
        hooks.playerDeadAnimation -= OnStartDeadAnimation;
        hooks.playerWalkingAnimation -= OnStartWolkingAnimation;
        hooks.playerIdleAnimation -= OnStartIdleAnimation;
    }

    private void OnStartRunningAnimation() => RaiseOnly(Running);

    private void OnStartDeadAnimation() => RaiseOnly(Dead);

    private void OnStartWolkingAnimation() => RaiseOnly(Walking);

    private void OnStartIdleAnimation() => RaiseOnly(null);

    /// <summary>
    /// Lowers all three flags first, so that an earlier motion does not stay raised beside the new
    /// one. Null raises none, which is idle.
    /// </summary>
    private void RaiseOnly(string? trigger)
    {
        if (animator is null) return;
        animator.Lower(Running);
        animator.Lower(Dead);
        animator.Lower(Walking);
        if (trigger is not null) animator.Raise(trigger);
    }
}
