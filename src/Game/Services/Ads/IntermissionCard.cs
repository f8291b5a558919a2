/*
 * Runs the card's countdown: each update adds real time, redraws, and closes the card when the
 * time is up. The skip button, Escape and the timer all end in Close, which destroys the card and
 * then tells the callback whether the full time had passed.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>Covers everything while it counts down in real time, then goes. Closing it sooner is a skip.</summary>
public sealed partial class IntermissionCard : Canvas, IUpdatable, ITypable
{
    public const float Seconds = 5;
    const float FadeSeconds = 0.2f;

    readonly Action<bool> closed;
    float elapsed;

    public bool IsPaused { get; set; }

    public void Update()
    {
        // A pause stops only the clock; the card is still redrawn with the old time.
        if (!IsPaused)
            elapsed += Time.RealDelta;

        ShowCountdown();
        if (elapsed >= Seconds)
            Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Keyboard.Captor = this;
        ShowCountdown();
    }

    void ITypable.Type(string text) { }

    void ITypable.Strike(KeyStroke stroke)
    {
        if (stroke is { Key: Key.Escape, IsRepeat: false })
            Close();
    }

    static string DrawTip()
    {
        // Indexes are tried from 0 upwards until a text equals the end marker, so tips must be
        // numbered without gaps. DefaultIfEmpty gives Pick one entry even when there are no tips.
        var tips = Enumerable
            .Range(0, int.MaxValue)
            .Select(index => GameLocalize.GetText(LocalizeKey.GetTips(index)))
            .TakeWhile(tip => tip != "")
            .DefaultIfEmpty("");
        return World.Current.CosmeticRandom.Pick([.. tips]);
    }

    static UnitNameType DrawSpeaker() =>
        GamePlayUtils.GetSkinDefault(
            World.Current.CosmeticRandom.Pick([.. ConfigConstants.UnitDefaults.Where(ConvertUtils.IsCanTargetSkill)])
        );

    void ShowCountdown()
    {
        Opacity = Math.Min(elapsed / FadeSeconds, 1);
        progress.Fill = Math.Min(elapsed / Seconds, 1);
        // Rounding up shows 5 at 0.3 seconds elapsed and 1 at 4.2.
        textSeconds.Text = $"{MathF.Ceiling(Seconds - elapsed)}";
    }

    void Close()
    {
        // A card that is already destroyed gives no second answer.
        if (IsDestroyed)
            return;

        Destroy();
        closed(elapsed >= Seconds);
    }
}
