namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The enemy host that waits at the gate of a battle of waves, with the player's record in its corner.</summary>
public static class HordeView
{
    /// <param name="scene">What the host hangs under, and leaves with.</param>
    public static Widget In(Node scene, Widget record, float width) =>
        Kit.Layers(
                new CameraView(scene.AddChild(Places.Horde()).AddCamera()).Filling(),
                record.At(Anchor.TopLeft, 12, 12)
            )
            .Skinned(new Skin(Palette.Ink, 6))
            .Padded(4)
            .Sized(width, 220);
}
