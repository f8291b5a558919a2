namespace Bannerkeep.Engine.Landscape;

/// <summary>A map of content/Maps in the scene: its scenery and light, its fires and weather, and its extras.</summary>
public sealed class Place : Node
{
    /// <summary>Fires and weather have been going this long when a place appears.</summary>
    const float HeadStart = 20;

    /// <summary>Keeps extras that play the same clip out of step.</summary>
    const float ClipStagger = 0.37f;

    readonly Map map;

    public Place(string name)
        : base(name)
    {
        map = Map.Named(World.Assets.Index, name);
        Add(new SceneryView(map.Data.Atmosphere, map.Scenery));
        foreach (var (path, spot) in map.Visuals)
        {
            var visual = Visual.Create(path);
            (visual.LocalPosition, visual.LocalScale, visual.HeadStart) = (spot.Position, spot.Size, HeadStart);
            AddChild(visual);
        }
        foreach (var (index, extra) in map.Data.Extras.Index())
            AddChild(BuildExtra(extra, index * ClipStagger));
    }

    /// <summary>Named spots in the place's own space.</summary>
    public IReadOnlyDictionary<string, Vector3> Marks => map.Data.Marks;

    /// <summary>Adds a camera at the map's viewpoint, which sees this place and whatever is put under it.</summary>
    public Camera AddCamera()
    {
        var view = map.Data.View;
        var eye = new Node("Camera") { LocalRotation = Rotations.Euler(view.Pitch, 180, 0) };
        eye.LocalPosition = view.At - eye.Forward * view.Distance;
        return AddChild(eye).Add(new Camera { FieldOfView = view.FieldOfView, Subject = this });
    }

    Node BuildExtra(Extra extra, float clipTime)
    {
        var model = map.ModelNamed(extra.Model);
        var node = new Node(model.Name)
        {
            LocalPosition = extra.At,
            LocalRotation = Rotations.Yaw(extra.Yaw),
            LocalScale = new Vector3(extra.Size),
        };
        var animator = model.ClipSet is { } clips
            ? node.Add(new Animator(ClipLibrary.Of(World.Assets.Index)[clips], extra.Clip))
            : null;
        animator?.Play(extra.Clip, clipTime);
        node.Add(new ModelView(model, animator) { TeamColor = extra.Team });
        return node;
    }
}
