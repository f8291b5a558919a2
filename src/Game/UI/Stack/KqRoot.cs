namespace Bannerkeep.Game.UI.Stack;

/// <summary>The root of a screen's scene: a canvas that bears the scene's name.</summary>
public class KqRoot : Canvas
{
    /// <summary>Hands the scene to whoever asked for it, once all of it is alive.</summary>
    public virtual void Announce() => KqApplication.OnLoaded(this);
}

/// <summary>The empty scene, which is loaded only to sweep the others away.</summary>
public sealed class KqRootAutoDestroy : KqRoot
{
    public override void Announce()
    {
        Destroy();
        KqApplication.OnLoaded(this, forget: true);
    }
}
