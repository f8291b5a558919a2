namespace Bannerkeep.Game.Art;

/// <summary>The measures and places of a look that the rules need, in the figure's own space.</summary>
public sealed class FigureAnchors(Model model)
{
    /// <summary>To the top of the headgear or roof.</summary>
    public float Height => model.Anchors["top"].Y;

    /// <summary>Of the ground it covers.</summary>
    public float Radius => model.Anchors["edge"].X;

    /// <summary>Where a shot leaves the hand or the weapon; null for a look that has no such place.</summary>
    public Vector3? Muzzle => model.Anchors.TryGetValue("muzzle", out var muzzle) ? muzzle : null;

    /// <summary>The middle of the floor on which a castle's archers are seen to stand.</summary>
    public Vector3 WallArchers => model.Anchors.GetValueOrDefault("archers");

    /// <summary>The middle of its portrait, and how far the picture reaches from there.</summary>
    public (Vector3 Centre, float Reach) Portrait => (model.Anchors["portrait"], model.Anchors["frame"].X);
}
