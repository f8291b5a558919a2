/*
 * Holds the tweens that add themselves on construction and advances them by the world's clock.
 * Ended tweens are only marked, and leave the list after the loop in Advance, so indexes stay
 * valid while callbacks run.
 */
namespace Bannerkeep.Engine.Tweening;

/// <summary>Advances a world's tweens, oldest first.</summary>
sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(SceneObject target, bool complete)
    {
        // The count is fixed first, so a tween that a completion callback starts on the same
        // target survives.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != target)
                continue;

            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Prefetch.AheadOf(tweens, i);
            try
            {
                tweens[i].Advance(world.Clock);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so that it fails once and the others still
                // advance.
                tweens[i].Kill();
                world.Report(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
