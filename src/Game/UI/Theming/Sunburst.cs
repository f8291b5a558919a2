namespace Bannerkeep.Game.UI.Theming;

/// <summary>Golden rays that turn slowly behind something worth celebrating.</summary>
public sealed class Sunburst : Image, IUpdatable
{
    const float DegreesPerSecond = 10;

    public Sunburst()
        : base(World.Current.Assets.Sprite("Textures/Backdrops/sunburst")) => Floats = true;

    public void Update() => Spin += DegreesPerSecond * Time.RealDelta;
}
