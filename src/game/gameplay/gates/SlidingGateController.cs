namespace Brimdash.Game.Gameplay.Gates;

/// <summary>A gate that can slide from side to side, until it is passed or fever draws it to the centre.</summary>
public abstract class SlidingGateController : GateController
{
    private float currentX;
    private float moveSpeed;

    /// <summary>From the motion, which goes to and fro between 0 and 1, to the place across the track.</summary>
    internal Curve movingAnimation { get; set; } = Curve.Ramp;

    /// <summary>Sets off from where the gate was placed, at a speed in crossings a second.</summary>
    protected void StartSliding(float speed)
    {
        (currentX, moveSpeed) = (positionPercent, speed);
        Run(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        while (!IsPassed && CanBeMoved)
        {
            currentX += moveSpeed * Time.Delta;

            // Only a gate that is heading out turns: one that waits at an end while time stands still must not.
            if (currentX >= 1 && moveSpeed > 0 || currentX <= 0 && moveSpeed < 0) moveSpeed = -moveSpeed;
            currentX = Blend.Saturate(currentX);
            ApplyPosition(movingAnimation.At(currentX));
            yield return Wait.Frame;
        }
    }
}
