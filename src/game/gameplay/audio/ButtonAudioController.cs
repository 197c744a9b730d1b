/*
 * On waking, subscribes PlaySfx to the clicks of the Control on the same object; without one,
 * nothing is subscribed and nothing fails.
 */
namespace Brimdash.Game.Gameplay.Audio;

/// <summary>Makes the button beside it click.</summary>
public sealed class ButtonAudioController : Component
{
    private Control? thisButton;

    public Sound? sfx { get; init; } = Content.Load<Sound>("Sounds/Button");

    public void PlaySfx() => AudioManager.Instance.audioManagerBehaviour.PlayOneShot(sfx, 1, 1);

    protected override void OnWake()
    {
        thisButton = Object.Get<Control>();
        thisButton?.Clicked += PlaySfx;
    }
}
