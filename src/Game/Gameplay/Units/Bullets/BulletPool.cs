namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>The projectiles and spells that rest between two uses.</summary>
public sealed class BulletPool() : IPoolObject<BulletPool, IBullet>(CombatTemplates.BulletFolder);
