/*
 * Draws a place in two steps for each frame. CastShadows makes sure that the place's shadow map
 * exists and redraws the figures' mask, both in framebuffers of their own. Draw then binds the two
 * textures and draws props, ground and backdrop through DrawPieces, with the sky last to fill what
 * they left open. CastShadows must come first, with the same place, because Draw reads the mask's
 * texture and area as they were left.
 */
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Draws a place: its props, its ground with all the shadows on it, its backdrop and its sky.</summary>
sealed class SceneryPass : IDisposable
{
    const int ShadowMapUnit = 0;
    const int MaskUnit = 1;

    /// <summary>Only just outlasts a screen's transition: a map is tens of megabytes, and quick to draw again.</summary>
    const int ShadowMapPatience = 40;

    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<(Scenery Scenery, Vector3 Sun), ShadowMap> shadowMaps;
    readonly ShadowMask mask;
    readonly ShaderProgram bake;
    readonly ShaderProgram props;
    readonly ShaderProgram ground;
    readonly ShaderProgram backdrop;
    readonly ScreenFill sky;

    public SceneryPass(GL gl, GpuCache<Mesh, GpuMesh> meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        bake = new ShaderProgram(gl, "bake", "solid");
        // The three scenery programs share their source files and differ only in the switches:
        // props take the shadows of props, the ground those of figures too, and the backdrop
        // neither.
        props = new ShaderProgram(gl, "scenery", "scenery", "PROP_SHADOWS");
        ground = new ShaderProgram(gl, "scenery", "scenery", "PROP_SHADOWS", "FIGURE_SHADOWS");
        backdrop = new ShaderProgram(gl, "scenery", "scenery");
        sky = new ScreenFill(gl, "sky");
        mask = new ShadowMask(gl);
        shadowMaps = new(key => new ShadowMap(gl, bake, meshes, key.Scenery, key.Sun), ShadowMapPatience);
    }

    /// <summary>Draws into framebuffers of its own, so it comes before the picture is begun.</summary>
    public void CastShadows(Shot shot, Camera camera, SceneryView place, bool shaped)
    {
        shadowMaps.Sweep();
        // Asked for only so that a missing map is built now: building one binds another
        // framebuffer and changes the viewport, which would spoil a picture already begun.
        _ = ShadowMapOf(place);
        mask.Draw(shot, camera, place.Node.Position.Y, shaped);
    }

    public void Draw(Shot shot, Camera camera, SceneryView place, Rectangle pixels)
    {
        gl.UseTexture(MaskUnit, mask.Texture);
        // The argument is worked out while the mask's unit is still active, so a map first built
        // here would take the mask's place on that unit. CastShadows has built it by then.
        gl.UseTexture(ShadowMapUnit, ShadowMapOf(place).Texture);
        DrawPieces(props, place.Scenery.Props, shot, place, pixels);
        DrawPieces(ground, place.Scenery.Ground, shot, place, pixels);
        DrawPieces(backdrop, place.Scenery.Backdrop, shot, place, pixels);

        var air = place.Atmosphere;
        sky.Program.Use();
        sky.Program.Set("horizon", air.Horizon.Rgb);
        sky.Program.Set("middle", air.MidSky?.Rgb ?? (air.Horizon.Rgb + air.Zenith.Rgb) / 2);
        sky.Program.Set("zenith", air.Zenith.Rgb);
        sky.Program.Set("heights", new Vector2(HeightOf(air.SkyAngles.Min), HeightOf(air.SkyAngles.Max)));
        sky.Draw();

        // Turns an elevation in degrees into a share of the picture's height, where 0.5 is the
        // middle. The camera's own pitch is taken off first, and the tangent is measured against
        // the full height, 2 * Spread. With a level camera and a Spread of 0.5, 0 degrees gives
        // 0.5 and about 26.6 degrees gives 1.
        float HeightOf(float elevation) =>
            0.5f + MathF.Tan(float.DegreesToRadians(elevation) - MathF.Asin(camera.Node.Forward.Y)) / (2 * shot.Spread);
    }

    public void LetGo() => shadowMaps.Clear();

    public void Dispose()
    {
        // The mesh cache is left out, because it was handed in and the caller still owns it.
        foreach (var owned in new IDisposable[] { shadowMaps, mask, bake, props, ground, backdrop, sky })
            owned.Dispose();
    }

    /// <summary>
    /// The place's position is no part of the key, since a map is made in the scenery's own space;
    /// another sun needs another map.
    /// </summary>
    ShadowMap ShadowMapOf(SceneryView place) => shadowMaps[(place.Scenery, place.Atmosphere.Sun)];

    void DrawPieces(ShaderProgram program, IReadOnlyList<Mesh> pieces, Shot shot, SceneryView place, Rectangle pixels)
    {
        program.Use(shot);
        program.Set("origin", place.Node.Position);
        program.Set("fog", place.Atmosphere.Fog);
        program.Set("fogStart", place.Atmosphere.FogStart);
        program.Set("vignette", place.Atmosphere.Vignette);
        program.Set("picture", new Vector4(pixels.X, pixels.Y, pixels.Width, pixels.Height));
        program.Set("toShadowMap", [ShadowMapOf(place).Projection]);
        program.Set("shadowMap", ShadowMapUnit);
        program.Set("maskArea", mask.Area);
        program.Set("mask", MaskUnit);

        // Pieces are only shifted by the place's position, never turned or scaled, so this matrix
        // must match the origin given to the shader. It serves to skip the pieces that are out of
        // view.
        var toClip = Matrix4x4.CreateTranslation(place.Node.Position) * shot.ViewProjection;
        for (var i = 0; i < pieces.Count; i++)
            if (meshes[pieces[i]] is var piece && piece.Bounds.MayShow(toClip))
                piece.Draw();
    }
}
