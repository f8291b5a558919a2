/*
 * Turns a template into a node that carries the effect, any helpers it needs and its visual. The
 * template's Type must equal a class name listed here, or Create throws before a visual is made.
 * The effect itself joins the node last, when its Look and helpers are already in place.
 */
namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds an effect with its look.</summary>
static class EffectFactory
{
    public static Node Create(string path, EffectTemplate template)
    {
        // Made before the switch because two of its cases attach parts to it: the health effect
        // takes a UIUnitHealth child, and the range effect a RangeUnit built on a Trigger that
        // starts with radius 0. Both parts must exist before the constructor that receives them.
        var node = new Node();
        IEffect effect = template.Type switch
        {
            nameof(BaseEffect) => new BaseEffect(template),
            nameof(DynamicEffect) => new DynamicEffect(template),
            nameof(StatEffect) => new StatEffect(template),
            nameof(BaseStatEffect) => new BaseStatEffect(template),
            nameof(MaxStatEffect) => new MaxStatEffect(template),
            nameof(StunEffect) => new StunEffect(template),
            nameof(FrozenEffect) => new FrozenEffect(template),
            nameof(KnockoutEffect) => new KnockoutEffect(template),
            nameof(SilentEffect) => new SilentEffect(template),
            nameof(ImmortalEffect) => new ImmortalEffect(template),
            nameof(AntiDebuffEffect) => new AntiDebuffEffect(template),
            nameof(IgniteEffect) => new IgniteEffect(template),
            nameof(PoisonEffect) => new PoisonEffect(template),
            nameof(HealingEffect) => new HealingEffect(template),
            nameof(HuntingSpeedEffect) => new HuntingSpeedEffect(template),
            nameof(LightningEffect) => new LightningEffect(template),
            nameof(BossWarningEffect) => new BossWarningEffect(template),
            nameof(CoinDropEffect) => new CoinDropEffect(template),
            nameof(UICurrencyEffect) => new UICurrencyEffect(template),
            nameof(UIHealthEffect) => new UIHealthEffect(template, node.AddChild(new UIUnitHealth())),
            nameof(DetectRangeEffect) => new DetectRangeEffect(
                template,
                node.Add(new RangeUnit(node.Add(new Trigger(0))))
            ),
            _ => throw new InvalidOperationException($"'{path}' is of the unknown type '{template.Type}'."),
        };

        // An empty visual is left out, and Look then keeps what the effect gave it. This suits
        // types that are made of widgets or never seen.
        if (Visual.Create(path) is { IsEmpty: false } look)
            effect.Look = node.AddChild(look);
        node.Add(effect);
        return node;
    }
}
