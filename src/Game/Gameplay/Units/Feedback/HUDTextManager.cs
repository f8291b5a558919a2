namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>The numbers and words that float up from a fight.</summary>
public sealed class HUDTextManager(FloatingTexts textManager) : SceneSingleton<HUDTextManager>
{
    // Plain hits are many and come from one spot: small, brief and thrown wide, they leave the fight in view.
    static readonly FloatingStyle Default = new(TextStyles.Small, Seconds: 0.65f, Rise: 84, Drift: 56);
    static readonly FloatingStyle Critical = new(TextStyles.Gilded(32), Seconds: 1, Rise: 104, Drift: 36);
    static readonly FloatingStyle HealDefault = Default with { Text = TextStyles.Small with { Color = Palette.Good } };
    static readonly FloatingStyle HealCritical = Critical with
    {
        Text = TextStyles.Title with { Color = Palette.Good },
    };
    static readonly FloatingStyle Status = Critical with { Text = TextStyles.Strong with { Color = Palette.Ice } };

    public void ShowTextDamage(int amount, Vector3 position, bool critical) =>
        textManager.Show(amount.ToString(), critical ? Critical : Default, position);

    public void ShowTextHealth(int amount, Vector3 position, bool critical) =>
        textManager.Show(amount.ToString(), critical ? HealCritical : HealDefault, position);

    public void ShowTextStatus(string text, Vector3 position) => textManager.Show(text, Status, position);
}
