using System.Runtime.InteropServices;
using Bannerkeep.Engine.Particles;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>A model in view, and where its bones are in the shot's list.</summary>
readonly record struct Figure(ModelView View, int FirstBone, float Distance, bool Mirrored);

/// <summary>All that one camera sees in one frame, gathered from the scene and posed. It is reused for every frame.</summary>
sealed class Shot
{
    /// <summary>How far a pose or a shadow may reach beyond a model at rest, as a share of its size.</summary>
    const float Reach = 0.75f;

    /// <summary>A visual this far out of view may still reach into it.</summary>
    const float VisualReach = 22;

    readonly List<Matrix4x4> bones = [];
    Vector3 forward;

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>Where the picture is seen from. A shaking camera moves it away from the eye that the light is seen by.</summary>
    public Vector3 Viewpoint { get; private set; }
    public double Now { get; private set; }

    /// <summary>Half the picture's height, one unit in front of the camera.</summary>
    public float Spread { get; private set; }
    public SceneryView? Place { get; private set; }
    public Atmosphere Atmosphere => Place?.Atmosphere ?? Atmosphere.Daylight;

    /// <summary>The mirrored ones last, to switch the winding once; then nearest first, to shade no hidden pixels.</summary>
    public List<Figure> Figures { get; } = [];
    public Sketch Sketch { get; } = new();

    public void Gather(Camera camera)
    {
        ViewProjection = camera.View * camera.Projection;
        (Eye, forward, Spread, Place) = (camera.Node.Position, camera.Node.Forward, 1 / camera.Projection.M22, null);
        Viewpoint = Eye + camera.Jolt;
        Now = camera.World.Clock.Now;
        Figures.Clear();
        bones.Clear();
        Sketch.Begin(camera);

        Visit(camera.Subject ?? camera.World.Root);
        Figures.Sort(static (a, b) => (a.Mirrored, a.Distance).CompareTo((b.Mirrored, b.Distance)));
    }

    public Span<Matrix4x4> BonesOf(in Figure figure) =>
        CollectionsMarshal.AsSpan(bones).Slice(figure.FirstBone, figure.View.Model.Rig.Bones.Count);

    void Visit(Node node)
    {
        if (!node.Active)
            return;
        if (node is Visual visual && Shows(node.Position, VisualReach))
            visual.Draw(Sketch);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ModelView { Enabled: true } view)
                Pose(view);
            else if (node.Components[i] is SceneryView { Enabled: true } place)
                Place = place;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }

    void Pose(ModelView view)
    {
        var atRest = view.Model.Bounds;
        var size = (atRest.Size * view.Node.Scale).Length();
        if (!Shows(view.Node.ToWorld(atRest.Center), size * Reach))
            return;

        var placement = view.PlacementFor(Eye, forward);
        var distance = Vector3.Distance(Eye, view.Node.Position);
        var figure = new Figure(view, bones.Count, distance, Mirrored: placement.GetDeterminant() < 0);
        CollectionsMarshal.SetCount(bones, bones.Count + view.Model.Rig.Bones.Count);
        view.Model.Rig.Pose(view.Animator, placement, BonesOf(figure));
        Figures.Add(figure);
    }

    bool Shows(Vector3 centre, float radius) =>
        new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)).MayShow(ViewProjection);
}
