namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>Where on its victim an effect sits.</summary>
public enum EffectPositionType
{
    Bot,
    Mid,
    Top,
    UpperTop,
}
