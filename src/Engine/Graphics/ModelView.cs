namespace Bannerkeep.Engine.Graphics;

/// <summary>Shows a model at its node, toon-shaded and posed by an animator.</summary>
public sealed class ModelView(Model model, Animator? animator = null) : Component
{
    const float FlashSeconds = 0.14f;

    double flashedAt = double.NegativeInfinity;

    public Model Model { get; set; } = model;
    public Animator? Animator => animator;
    public Color TeamColor { get; set; } = Color.White;

    /// <summary>Washes over the model as far as its alpha says: ice for the frozen, grey for stone.</summary>
    public Color Wash { get; set; } = Color.Clear;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A figure that faces sideways is drawn turned a little towards the camera, weapon arm to the back.</summary>
    public bool PlaysToCamera { get; set; }

    /// <summary>From 1 just after <see cref="Flash"/> down to 0.</summary>
    public float FlashLevel => (float)Math.Max(0, 1 - (World.Clock.Now - flashedAt) / FlashSeconds);

    /// <summary>Blinks white, as when hit.</summary>
    public void Flash() => flashedAt = World.Clock.Now;
}
