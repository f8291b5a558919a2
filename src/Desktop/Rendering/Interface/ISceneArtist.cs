using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>What the widget painter needs of the 3D renderer.</summary>
interface ISceneArtist
{
    void DrawView(Camera camera, SKRectI pixels);

    SKImage TakeStill(Node set, SKSizeI pixels);
}
