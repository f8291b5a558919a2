/*
 * Turns a template into a node that carries the bullet, its visual and, for a radius above 0, a
 * trigger of that size. The template's Type must equal a class name listed here, or Create throws.
 */
namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds a projectile with its look.</summary>
static class BulletFactory
{
    public static Node Create(string path, BulletTemplate template)
    {
        IBullet bullet = template.Type switch
        {
            nameof(MoveFlatBullet) => new MoveFlatBullet(template),
            nameof(MeteorBullet) => new MeteorBullet(template),
            nameof(MoveCurverBullet) => new MoveCurverBullet(template),
            nameof(ArrowBullet) => new ArrowBullet(template),
            nameof(MagicBallBullet) => new MagicBallBullet(template),
            nameof(SphereColliderBullet) => new SphereColliderBullet(template),
            _ => throw new InvalidOperationException($"'{path}' is of the unknown type '{template.Type}'."),
        };

        var node = new Node();
        if (template.Radius > 0)
            node.Add(new Trigger(template.Radius));
        // An arrow dresses itself from the path once it is on the node; the others get a visual
        // child as their Look.
        if (node.Add(bullet) is ArrowBullet arrow)
            arrow.Dress(path);
        else
            bullet.Look = node.AddChild(Visual.Create(path));
        return node;
    }
}
