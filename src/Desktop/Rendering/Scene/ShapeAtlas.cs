/*
 * Packs pictures into a grid of 8 by 8 cells in one texture. CornerOf answers from the dictionary
 * or lets Add draw the picture into the next free cell, once for each mipmap level. When all 64
 * cells are taken the dictionary is emptied and cells are overwritten from the first, so a corner
 * should be asked for again at each use and not kept.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>One texture for all the pictures of particles. Each is rasterised when it is first seen.</summary>
sealed unsafe class ShapeAtlas : IDisposable
{
    const int CellsAcross = 8;
    const int CellPixels = 256;
    const int SidePixels = CellsAcross * CellPixels;

    /// <summary>The smallest copy has cells of 16 pixels, and still half a clear pixel around each picture.</summary>
    const int Levels = 5;
    const int Padding = 8;

    /// <summary>The side of a picture, as a share of the texture's.</summary>
    public const float PictureSide = (CellPixels - 2f * Padding) / SidePixels;

    readonly GL gl;
    /// <summary>
    /// Keyed by object and not by content, so two files with equal text take two cells. The count
    /// also tells which cell is next.
    /// </summary>
    readonly Dictionary<ContentFile, Vector2> corners = new(ReferenceEqualityComparer.Instance);

    public ShapeAtlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.NewTexture(SidePixels, SidePixels, InternalFormat.Rgba8, PixelFormat.Rgba);
        // Without this limit OpenGL would expect copies down to a single pixel, and treat the
        // texture as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        // Reserves 1024, 512, 256 and 128 pixels a side, since Add can only write into levels that
        // already have storage.
        for (var level = 1; level < Levels; level++)
        {
            var side = (uint)SidePixels >> level;
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                side,
                side,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
    }

    public uint Texture { get; }

    /// <summary>Where a picture's top left corner is. The atlas must be bound.</summary>
    public Vector2 CornerOf(ContentFile shape) => corners.TryGetValue(shape, out var known) ? known : Add(shape);

    public void Dispose() => gl.DeleteTexture(Texture);

    Vector2 Add(ContentFile shape)
    {
        if (corners.Count == CellsAcross * CellsAcross)
            corners.Clear();

        // Cells fill row by row: with 10 pictures present, the next goes to row 1, column 2, and
        // its corner is (520, 264) / 2048.
        var (row, column) = Math.DivRem(corners.Count, CellsAcross);
        using var svg = SKSvg.CreateFromSvg(shape.ReadText());
        // Thrown before the corner is recorded, so a bad file uses up no cell.
        var picture = svg.Picture ?? throw new ContentException(shape, 1, "it is not a picture");
        for (var level = 0; level < Levels; level++)
        {
            // Cells shrink from 256 to 16 pixels along with the texture, so a picture keeps the
            // same texture coordinates at every level.
            var side = CellPixels >> level;
            using var cell = Rasterise(picture, side);
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                level,
                column * side,
                row * side,
                (uint)side,
                (uint)side,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)cell.GetPixels()
            );
        }
        return corners[shape] = (new Vector2(column, row) * CellPixels + new Vector2(Padding)) / SidePixels;
    }

    /// <summary>
    /// The transforms apply to the picture from the last to the first: it is stretched to 240 units
    /// a side, whatever its proportions, moved in by the padding, then scaled to the cell. At a
    /// side of 128 that leaves 4 clear pixels around 120. The caller disposes of the bitmap.
    /// </summary>
    static SKBitmap Rasterise(SKPicture picture, int side)
    {
        const float Inner = CellPixels - 2 * Padding;
        var cell = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(cell);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(side / (float)CellPixels);
        canvas.Translate(Padding, Padding);
        canvas.Scale(Inner / picture.CullRect.Width, Inner / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return cell;
    }
}
