/*
 * Plays the star part of a victory as a chain of timed waits. The constructor builds the sockets
 * and records each star image in a shared list; Reset then gives the images their sprite and hides
 * them, so it belongs before ShowStar. ShowStar drops the stars one after another, and calls back
 * after a last pause.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>An arch of three sockets into which the stars of a victory land, one by one.</summary>
public sealed class StarEffect : Widget
{
    const float Beat = 0.3f;

    /// <summary>A star falls for this long, and sounds as it lands.</summary>
    const float DelaySound = 0.2f;
    const float FinalPause = 0.5f;
    const float FallScale = 2.6f;
    const float Tilt = 14;

    static readonly ListAudioClip StarSound = new("Sounds/Battle/star");

    readonly List<Image> stars = [];

    /// <summary>
    /// Socket adds its star to the list as a side effect, so the argument order here, left to
    /// right, is also the landing order.
    /// </summary>
    public StarEffect() =>
        AddChild(Row(Socket(104, -Tilt, drop: 24), Socket(136, 0, drop: 0), Socket(104, Tilt, drop: 24)).Gapped(0));

    /// <summary>Empties the sockets, ready for stars of that difficulty.</summary>
    public void Reset(DifficultyType difficulty)
    {
        foreach (var star in stars)
            (star.Sprite, star.Active) = (HudKit.StarOf(difficulty), false);
    }

    public void ShowStar(int number, Action callback) => Run(IEShowStar(number, callback));

    /// <summary>
    /// Three stars take 0.3 + 3 * (0.3 + 0.2) + 0.5 = 2.3 seconds. With zero stars the loop is
    /// skipped, but the callback still comes, after 0.8 seconds.
    /// </summary>
    IEnumerator<Wait> IEShowStar(int number, Action callback)
    {
        yield return Wait.Seconds(Beat);
        foreach (var star in stars.Take(number))
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.For(Run(IEStarShow(star)));
        }
        yield return Wait.Seconds(FinalPause);
        callback();
    }

    static IEnumerator<Wait> IEStarShow(Image star)
    {
        (star.Active, star.Opacity, star.LocalScale) = (true, 0, new Vector3(FallScale));
        star.FadeTo(1, DelaySound);
        star.ScaleTo(Vector3.One, DelaySound).Eased(Ease.In).Then(() => Land(star));
        yield return Wait.Seconds(DelaySound);
    }

    static void Land(Image star)
    {
        StarSound.PLaySound();
        star.PunchScale(0.2f, Beat);
        star.Parent?.AddChild(new Confetti()).Burst(pieces: 16, speed: 520);
    }

    Widget Socket(float size, float tilt, float drop)
    {
        var star = Icon(size);
        stars.Add(star);
        return new Widget(Glyph("star_empty", size), star) { Spin = tilt, Offset = new Vector2(0, drop) };
    }
}
