namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>The small health bar that hangs over a unit.</summary>
public sealed class UIUnitHealth : WorldAnchor, IUpdatable
{
    const float FadeInSeconds = 0.1f;
    const float FadeOutSeconds = 0.3f;
    const float Thickness = 11;
    const float Frame = 2;

    static readonly Skin Trough = Skins.Groove with { OutlineWidth = Frame };
    static readonly Skin AllyFill = Skins.Liquid(Palette.Blue);
    static readonly Skin EnemyFill = Skins.Liquid(Palette.Red);

    readonly Image processTf = new Image().Filling();
    float maxAlpha;
    float timeFade;

    public UIUnitHealth() => this.Tall(Thickness).Padded(Frame).Skinned(Trough).With(processTf).Hidden();

    public float Process => processTf.Fill;

    public void Dress(TeamType team, float width) =>
        (processTf.Skin, Width) = (team == TeamType.Ally ? AllyFill : EnemyFill, width);

    public void UpdateHealthProcess(float process) => processTf.Fill = process;

    /// <summary>Fades in, stays for a while, and fades out.</summary>
    public void Show(float opacity, float seconds) =>
        (maxAlpha, timeFade, Active) = (opacity, Time.Now + FadeInSeconds + seconds, true);

    public void Update()
    {
        var isFading = Time.Now >= timeFade;
        Opacity = Math.Clamp(
            Opacity + maxAlpha * Time.Delta / (isFading ? -FadeOutSeconds : FadeInSeconds),
            0,
            maxAlpha
        );
        Active = !isFading || Opacity > 0;
    }
}
