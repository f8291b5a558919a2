using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Draws models with toon shading and an outline: the figures, and the solid parts of visuals.</summary>
sealed class FigurePass(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>The outline is a share of the picture's height, within limits in world units.</summary>
    const float InkShare = 0.0044f;
    const float ThinnestInk = 0.02f;
    const float ThickestInk = 0.05f;

    /// <summary>A flash stops short of white, so that a figure under constant attack keeps its colours.</summary>
    const float BrightestFlash = 0.65f;

    /// <summary>Where half the picture is no taller than this, in world units, a figure's corners would show.</summary>
    const float CloseUpReach = 5.5f;

    /// <summary>In radians a second.</summary>
    const double WindSpeed = 1.7;

    readonly ShaderProgram program = new(gl, "figure", "figure");
    readonly Matrix4x4[] stampBones = new Matrix4x4[ShaderProgram.MaxBones];

    public void DrawFigures(Shot shot, bool outlined)
    {
        Begin(shot, shot.Atmosphere);
        program.Set("tint", Color.White);
        foreach (var figure in shot.Figures)
        {
            // A figure is gathered when its shadow may reach the view, though the figure itself may not.
            var isNear = figure.Distance * shot.Spread < CloseUpReach;
            var mesh = isNear ? figure.View.Model.CloseUp : figure.View.Model.Mesh;
            var bones = shot.BonesOf(figure);
            if (IsHidden(shot, mesh, bones))
                continue;

            program.Set("bones", bones);
            program.Set("windy", mesh.Flutters ? 1 : 0);
            program.Set("team", figure.View.TeamColor.Rgb);
            program.Set("wash", figure.View.Wash);
            program.Set("flash", figure.View.FlashLevel * BrightestFlash);
            program.Set("ink", InkAt(figure.Distance, shot));
            gl.FrontFace(figure.Mirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            meshes[mesh].Draw(outlined);
        }
        gl.FrontFace(FrontFaceDirection.Ccw);
    }

    public void DrawStamps(Shot shot, bool outlined)
    {
        // Ice must look like ice by the light of a volcano too.
        Begin(shot, Atmosphere.Daylight);
        program.Set("wash", Color.Clear);
        program.Set("flash", 0f);
        foreach (var stamp in shot.Sketch.Stamps)
        {
            var bones = stampBones.AsSpan(0, stamp.Model.Rig.Bones.Count);
            stamp.Model.Rig.Pose(null, stamp.Placement, bones);
            program.Set("bones", bones);
            program.Set("windy", stamp.Model.Mesh.Flutters ? 1 : 0);
            program.Set("team", stamp.TeamColor.Rgb);
            program.Set("tint", stamp.Tint);
            program.Set("ink", InkAt(Vector3.Distance(shot.Eye, stamp.Placement.Translation), shot));

            // Through a see-through model its outline would show as a dark core.
            meshes[stamp.Model.Mesh].Draw(outlined && stamp.Tint.A >= 1);
        }
    }

    public void Dispose() => program.Dispose();

    /// <summary>Out of view, or sunk under the ground.</summary>
    static bool IsHidden(Shot shot, Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        if (!BoneBoxes.MayShow(mesh, bones, shot.ViewProjection))
            return true;
        if (shot.Place is not { } place)
            return false;

        var (origin, around) = (place.Node.Position, BoneBoxes.Around(mesh, bones));
        return GroundFloor
            .Of(place.Scenery)
            .Hides(new Bounds(around.Min - origin, around.Max - origin), shot.Viewpoint - origin);
    }

    void Begin(Shot shot, Atmosphere light)
    {
        program.Use(shot, light);
        program.Set("rim", light.Rim.Rgb);
        program.Set("wind", (float)(shot.Now * WindSpeed % Math.Tau));
    }

    static float InkAt(float distance, Shot shot) =>
        Math.Clamp(distance * shot.Spread * InkShare, ThinnestInk, ThickestInk);
}
