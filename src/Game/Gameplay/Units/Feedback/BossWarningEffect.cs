/*
 * Fades a ribbon in and out on a canvas that is built once and reused each time the effect is
 * applied.
 */
namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>The banner that announces an enemy leader.</summary>
public sealed class BossWarningEffect(EffectTemplate template) : BaseEffect(template)
{
    const float FadeInSeconds = 1;
    const float HoldSeconds = 1;
    const float FadeOutSeconds = 0.5f;
    const int AboveTheHud = 9;

    readonly Canvas graphics = new() { SortingOrder = AboveTheHud, Opacity = 0 };

    protected override void OnCreate() =>
        Node.AddChild(graphics.With(Kit.Ribbon(Kit.Title(BattleTexts.BossWarning)).At(Anchor.Top, y: 210)));

    protected override void Apply()
    {
        base.Apply();
        // Runs for 2.5 seconds in all: 1 to appear, 1 held and 0.5 to vanish.
        graphics.FadeTo(1, FadeInSeconds).Then(() => graphics.FadeTo(0, FadeOutSeconds).Delayed(HoldSeconds));
    }

    protected override void Revoke()
    {
        base.Revoke();
        // Killed first, or a running fade would overwrite the zero set next.
        Tween.KillAll(graphics);
        graphics.Opacity = 0;
    }
}
