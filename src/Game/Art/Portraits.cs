namespace Bannerkeep.Game.Art;

/// <summary>The picture of every look, taken from its model: head and shoulders of a figure, the whole of a building.</summary>
public static class Portraits
{
    const float FieldOfView = 20;

    /// <summary>The camera stands to the figure's right and a little above, so that it faces into the picture.</summary>
    static readonly Quaternion ToFigure = Rotations.Euler(-6, -22, 0);
    static readonly Quaternion ToBuilding = Rotations.Euler(-14, -52, 0);

    public static string PathOf(UnitNameType look) => $"Textures/Skin/skin_{(int)look}";

    public static string PathOf(UnitNameType look, TeamType side) =>
        side == TeamType.Enemy ? $"{PathOf(look)}_enemy" : PathOf(look);

    public static void Register(Assets assets)
    {
        foreach (var look in Figure.Looks)
        foreach (var side in (TeamType[])[TeamType.Ally, TeamType.Enemy])
            assets.Register(PathOf(look, side), new RenderedSprite(PathOf(look, side), () => BuildSet(look, side)));
    }

    static Node BuildSet(UnitNameType look, TeamType side)
    {
        var set = new Node("Portrait");
        var figure = set.AddChild(Figure.Create(look.ToString()));
        figure.View.PlaysToCamera = false;
        if (side == TeamType.Enemy || look is >= UnitNameType.BossFire_0 and <= UnitNameType.BossHadeds_0)
            figure.TeamColor = TeamColors.Enemy;

        var (centre, reach) = figure.Anchors.Portrait;
        var distance = reach / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = set.AddChild(new Node("Camera"));
        camera.Add(new Camera { FieldOfView = FieldOfView, FramedAspect = 1 });
        camera.Position =
            centre + Vector3.Transform(Vector3.UnitZ * distance, figure.IsBuilding ? ToBuilding : ToFigure);
        camera.LookAt(centre);
        return set;
    }
}
