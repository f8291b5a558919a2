namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>Flies in an arc, the higher the longer the shot.</summary>
public class MoveCurverBullet(BulletTemplate template) : IBullet(template), IUpdatable
{
    /// <summary>The point under the projectile on the straight line from start to aim.</summary>
    Vector3 samplePos;

    public override void Init()
    {
        base.Init();
        samplePos = StartPosition;
        Node.LookAt(TargetPosition);
    }

    public void Update()
    {
        if (!CanUpdate || Speed <= 0)
            return;

        if (GamePlayUtils.CheckDistance(Position, TargetPosition, Time.Delta) || samplePos == TargetPosition)
        {
            InvokeOnMoveComplete();
            return;
        }

        samplePos = samplePos.MovedTowards(TargetPosition, Speed * Time.Delta);
        var length = Vector3.Distance(StartPosition, TargetPosition);
        var sampleNormalized = Vector3.Distance(StartPosition, samplePos) / length;
        var heightAdd = Template.ArcHeight * Parabola(sampleNormalized) * length;
        var newPos = samplePos + Vector3.UnitY * heightAdd;
        Node.LookAt(newPos);
        SetPosition(newPos);
    }

    /// <summary>0 at both ends and 1 in the middle.</summary>
    static float Parabola(float t) => 4 * t * (1 - t);
}

/// <summary>An arrow. Its shaft vanishes the moment it strikes or lands, while its trail fades.</summary>
public sealed class ArrowBullet(BulletTemplate template) : MoveCurverBullet(template)
{
    /// <summary>The shaft: the models of the arrow's look. The rest of the look is its trail.</summary>
    Visual? arrowGo;

    public bool IsArrowShown => arrowGo is { IsActiveInTree: true };

    /// <summary>Gives the arrow its look, with the shaft apart so that it can vanish on its own.</summary>
    public void Dress(string path)
    {
        var layers = VisualData.Find(World.Current.Assets.Index, path)?.Layers ?? [];
        arrowGo = Node.AddChild(
            new Visual(new VisualData { Layers = [.. layers.Where(layer => layer.Model is not null)] })
        );
        Look = Node.AddChild(new Visual(new VisualData { Layers = [.. layers.Where(layer => layer.Model is null)] }));
    }

    public override void Init()
    {
        base.Init();
        if (arrowGo is null)
            return;

        arrowGo.TeamColor = GamePlayUtils.GetTeamColor(Attacker?.TeamType);
        arrowGo.Active = true;
        arrowGo.Play();
    }

    protected override void OnTriggered(IUnit unit) => HideArrow();

    protected override void OnArrived() => HideArrow();

    void HideArrow() => arrowGo?.Active = false;
}

/// <summary>A ball of magic.</summary>
public sealed class MagicBallBullet(BulletTemplate template) : MoveCurverBullet(template);
