/*
 * Plays shake, pulse and twist effects as routines that start a short UIAnimation, wait for its
 * duration and start the next. The three use different properties and separate routine fields, so
 * they can overlap. Because each property has one animation per node, every step takes over the
 * animation of the step before.
 */
namespace RagamKata.Shared;

/// <summary>
/// The base of views that can shake, pulse and twist. Starting an effect stops the one of its kind that is running.
/// </summary>
public abstract class UIScenoid : Component
{
    private Routine? shakeRoutine;
    private Routine? pulseRoutine;
    private Routine? twistRoutine;

    /// <summary>
    /// Swings left first, then alternates, and finally returns to origX. With origX 100, amount 3
    /// and force 10 the targets are 90, 110, 90 and 100. Pass the resting position, as the current
    /// X may be off during a shake.
    /// </summary>
    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration)
    {
        shakeRoutine?.Stop();
        shakeRoutine = Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var i = 0; i < shakeAmount; i++)
            {
                if (i % 2 == 0)
                    ShakeLeft(origX, shakeAnimDuration, shakeForce);
                else
                    ShakeRight(origX, shakeAnimDuration, shakeForce);
                yield return Wait.Seconds(shakeAnimDuration);
            }

            UIAnimation.PositionX(Node, origX, shakeAnimDuration).Play();
        }
    }

    public void ShakeLeft(float origX, float animDuration, float shakeForce) => ShakeRight(origX, animDuration, -shakeForce);

    public void ShakeRight(float origX, float animDuration, float shakeForce) =>
        UIAnimation.PositionX(Node, origX + shakeForce, animDuration).Play();

    public void Pulse(Vector2 origScale, int pulseAmount, float pulseForce, float pulseAnimDuration)
    {
        pulseRoutine?.Stop();
        pulseRoutine = Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // Each pulse is two halves, growing and returning, so the even count ends at
            // origScale. Amount 2 and force 1.2 on scale 1 give 1.2, 1, 1.2, 1.
            for (var i = 0; i < 2 * pulseAmount; i++)
            {
                var scale = i % 2 == 0 ? origScale * pulseForce : origScale;
                UIAnimation.ScaleX(Node, scale.X, pulseAnimDuration / 2).Play();
                UIAnimation.ScaleY(Node, scale.Y, pulseAnimDuration / 2).Play();
                yield return Wait.Seconds(pulseAnimDuration / 2);
            }
        }
    }

    public void Twist(int twistAmount, float twistForce, float twistAnimDuration)
    {
        twistRoutine?.Stop();
        twistRoutine = Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            var angle = 0f;
            // Runs amount + 1 swings, then a return to 0. Amount 2 and force 15 give 0 to 15, 15
            // to -15, -15 to 15, and 15 to 0. The first swing starts at 0 whatever the node's
            // rotation.
            for (var i = 0; i <= twistAmount; i++)
            {
                var next = i % 2 == 0 ? twistForce : -twistForce;
                UIAnimation.RotationZ(Node, angle, next, twistAnimDuration).Play();
                angle = next;
                yield return Wait.Seconds(twistAnimDuration);
            }

            UIAnimation.RotationZ(Node, angle, 0, twistAnimDuration).Play();
        }
    }
}
