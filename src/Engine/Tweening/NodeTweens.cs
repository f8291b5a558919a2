namespace Bannerkeep.Engine.Tweening;

/// <summary>The tweens of a node's placement.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds)
    {
        var from = node.Position;
        return Tween.Over(node, seconds, share => node.Position = from * (1 - share) + position * share);
    }

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds)
    {
        var from = node.LocalScale;
        return Tween.Over(node, seconds, share => node.LocalScale = from * (1 - share) + scale * share);
    }

    /// <summary>Swells by <paramref name="strength"/> and wobbles back to the present scale.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far a swing dips below the resting scale, from 0 to 1.</param>
    public static Tween PunchScale(
        this Node node,
        float strength,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var rest = node.LocalScale;
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return Tween.Over(node, seconds, Wobble).Eased(Ease.Linear);

        void Wobble(float progress)
        {
            var swing = MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
            node.LocalScale = rest + new Vector3(strength * (swing < 0 ? swing * elasticity : swing));
        }
    }
}
