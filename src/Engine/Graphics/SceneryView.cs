namespace Bannerkeep.Engine.Graphics;

/// <summary>Faceted meshes that never move, cut into pieces so that only those in view are drawn.</summary>
/// <param name="Ground">Takes the shadows of props and of figures.</param>
/// <param name="Props">Cast shadows and take them from each other.</param>
/// <param name="Backdrop">Too far away for shadows.</param>
public sealed record Scenery(IReadOnlyList<Mesh> Ground, IReadOnlyList<Mesh> Props, IReadOnlyList<Mesh> Backdrop);

/// <summary>Shows scenery at its node's position, under a sky, and lights all that the same camera sees.</summary>
/// <param name="scenery">Built when it is first drawn, and so never in a run without a window.</param>
public sealed class SceneryView(Atmosphere atmosphere, Func<Scenery> scenery) : Component
{
    Scenery? shown;

    public Atmosphere Atmosphere => atmosphere;
    public Scenery Scenery => shown ??= scenery();

    // A closed screen is kept for the whole run, and would keep its landscape with it.
    protected override void OnDisable() => shown = null;
}
