/*
 * Shows the rounded Value beside an icon, lifts the node and fades the label; Apply resets text
 * and opacity, so that a pooled instance starts afresh.
 */
namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>The amount of gold or food just won, rising from where it was won.</summary>
public sealed class CoinDropEffect(EffectTemplate template) : BaseEffect(template)
{
    const float Rise = 3;
    const float RiseSeconds = 0.7f;
    const float FadeSeconds = 0.4f;
    const float IconSize = 30;

    readonly Label textCoin = new(TextStyles.Gilded(26));
    readonly WorldAnchor tag = new();

    protected override void OnCreate() =>
        Node.AddChild(tag.With(Kit.Row(new Image(Template.LoadIcon()).Sized(IconSize), textCoin).Gapped(2)));

    protected override void Apply()
    {
        base.Apply();
        (textCoin.Text, tag.Opacity) = ($"+{MathF.Round(Value)}", 1);
        Node.MoveTo(Position + Vector3.UnitY * Rise, RiseSeconds);
        // The fade waits for twice the rise: the label climbs until 0.7 seconds, hangs until 1.4
        // and is gone at 1.8.
        tag.FadeTo(0, FadeSeconds).Delayed(2 * RiseSeconds);
    }

    protected override void Revoke()
    {
        base.Revoke();
        Tween.KillAll(Node);
        Tween.KillAll(tag, complete: true);
    }
}
