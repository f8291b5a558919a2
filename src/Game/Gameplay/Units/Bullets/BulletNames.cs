namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>The projectile templates that code asks for by name.</summary>
public static class BulletNames
{
    public const string Arrow = "ArrowBullet";
    public const string BurningShot = "BurningShotBullet";
    public const string Meteor = "MeteorBullet";
}
