/*
 * Turns skin data into combat bonuses and into the texts that announce them. ApplySkin raises a
 * unit's stats and hooks its hits, choosing by skin tier between stun, poison and burn. The text
 * methods read the same kind of values from the player's saved units, so the bonus named in the
 * full-set text has to match the one ApplySkin multiplies.
 */
namespace Bannerkeep.Game.Gameplay.Units.Looks;

/// <summary>The bonuses of the three families of skins, and the texts that describe them.</summary>
public sealed class UnitSkinService : SceneSingleton<UnitSkinService>
{
    const int StunTier = 1;
    const int PoisonTier = 2;
    const int BurnTier = 3;

    static readonly Color ValueColor = new(0, 1, 0);

    public static string GetName(int skinId) =>
        GameLocalize.GetText(LocalizeKey.GetSkinName(skinId, convertIndex: true));

    public static string GetSkinDetails(int skinId, int level) =>
        GameLocalize.GetTextFormat(
            LocalizeKey.GetSkinDetails(skinId),
            [.. WornValues(skinId).GetDescription(ValueColor, level, getAll: false)]
        );

    public static string GetSkinFullDetails(int skinId, int level, int numberEquipped)
    {
        // The tier decides which bonus is quoted; zero or less has a plain text without figures.
        var (key, tier) = (LocalizeKey.GetSkinFullDetails(skinId), ConvertUtils.GetIndexSkin(skinId));
        if (tier <= 0)
            return GameLocalize.GetText(key);

        // Keep these in step with the values multiplied by the set factor in ApplySkin. For the
        // burn tier that is life steal, not the ignite share.
        var doubled = tier switch
        {
            StunTier => ParseDataConstants.stun_percent,
            PoisonTier => ParseDataConstants.poison_percent,
            BurnTier => ParseDataConstants.lifesteal_percent,
            _ => null,
        };
        var bonus = doubled is null
            ? ""
            : ConvertUtils.GetStatFormat(
                ConfigConstants.FullSkinSetMultiplier * WornValues(skinId).GetValue(doubled, level, isRaw: true),
                isPercent: true
            );
        return GameLocalize.GetTextFormat(key, bonus, $"({numberEquipped}/{ConfigConstants.NumberUnitDefault})");
    }

    /// <summary>Gives a unit the bonuses of its skin for one life.</summary>
    /// <param name="isFull">Its whole side wears the same family, which doubles the family's own gift.</param>
    public void ApplySkin(IUnit unit, UnitNameType skin, bool isFull)
    {
        var tier = skin.GetIndexSkin();
        // Skips units that cannot be targeted, are not default units or wear a skin outside the
        // three tiers.
        if (!unit.IsValidTarget || !unit.IsUnitDefault || tier is < StunTier or > BurnTier)
            return;

        var record = unit.UnitData.GetSkinCurrent();
        var (values, level) = (record.GetStats(), record.Level);
        // A factor of 1 leaves the family's gift as it is when the side is mixed.
        var set = isFull ? ConfigConstants.FullSkinSetMultiplier : 1;

        // Every share is taken from a base stat, so bonuses do not compound: 0.1 of a base health
        // of 200 adds 20. A second call in the same life would add them again, along with another
        // hit handler.
        unit.AddHealth(Value(ParseDataConstants.health_percent) * unit.BaseHealth);
        switch (tier)
        {
            case StunTier:
                unit.AttackSpeed += Value(ParseDataConstants.attack_speed_percent) * unit.BaseAttackSpeed;
                // The full set raises the chance to stun, not the length of the stun.
                StunOnHit(unit, Value(ParseDataConstants.stun_percent) * set, Value(ParseDataConstants.stun_time));
                break;
            case PoisonTier:
                unit.Armor += Value(ParseDataConstants.armor_percent) * unit.BaseArmor;
                AfflictOnHit(
                    unit,
                    EffectNames.Poison,
                    Value(ParseDataConstants.poison_percent) * set,
                    Value(ParseDataConstants.poison_time)
                );
                break;
            case BurnTier:
                unit.Damage += Value(ParseDataConstants.damage_percent) * unit.BaseDamage;
                unit.LifeSteal += Value(ParseDataConstants.lifesteal_percent) * set;
                AfflictOnHit(
                    unit,
                    EffectNames.Ignite,
                    Value(ParseDataConstants.ignite_percent),
                    Value(ParseDataConstants.ignite_time)
                );
                break;
        }

        float Value(string key) => values.GetValue(key, level);
    }

    /// <summary>
    /// The id serves only to find the unit type; the figures come from the skin which that unit has
    /// on now.
    /// </summary>
    static UnitSkillData WornValues(int skinId) =>
        BaseUserData.Instance.UnitUserData.GetUnit(((UnitNameType)skinId).GetUnitType()).GetStatsSkinCurrent();

    static void StunOnHit(IUnit unit, float chance, float seconds) =>
        unit.OnDealDamage += (_, _, _, _, victim) =>
        {
            // Rolled anew for each hit. Mines are units too and can be struck, so they are left
            // out by type.
            if (victim is not FoodMine && MathUtils.GetBool(chance))
                GamePlayUtils.GetAndInitEffect(EffectNames.Stun, victim, seconds);
        };

    /// <summary>
    /// Needs no roll: each hit on anything but a mine starts the effect. Its strength follows the
    /// victim's base health, so a share of 0.02 against 500 passes on 10.
    /// </summary>
    static void AfflictOnHit(IUnit unit, string effect, float healthShare, float seconds) =>
        unit.OnDealDamage += (_, _, _, _, victim) =>
        {
            if (victim is not FoodMine)
                GamePlayUtils.GetAndInitEffect(effect, victim, seconds, healthShare * victim.BaseHealth);
        };
}
