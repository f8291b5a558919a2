/*
 * Burst adds the pieces as children, starts one tween for each through Throw, and fades the whole
 * widget over the same time before destroying it.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>A handful of coloured paper thrown from the middle of its parent. It clears itself away.</summary>
public sealed class Confetti : Widget
{
    const float Seconds = 1.6f;
    const float Gravity = 260;
    const float Drag = 3;

    static readonly Color[] Colors =
    [
        Palette.Gold,
        Palette.PaleGold,
        Palette.Ice,
        Palette.Good,
        Palette.Bad,
        Palette.White,
    ];

    public void Burst(int pieces, float speed)
    {
        Floats = true;
        var dice = World.CosmeticRandom;
        for (var i = 0; i < pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
            var piece = AddChild(new Widget().Skinned(new Skin(dice.Pick(Colors), 2)).Sized(13, 8));
            Throw(piece, new Vector2(cos, sin) * dice.Range(speed / 3, speed), spin: dice.Range(-600f, 600f));
        }
        // Cubing keeps the paper visible until late: halfway through, only an eighth of the fade
        // is done.
        FadeTo(0, Seconds).Eased(share => share * share * share).Then(Destroy);
    }

    /// <summary>
    /// The value runs from 0 to Seconds in Seconds, so with linear easing it equals the elapsed
    /// time that the formulas need.
    /// </summary>
    static void Throw(Widget piece, Vector2 velocity, float spin) =>
        Tween
            .Value(
                piece,
                0,
                Seconds,
                Seconds,
                time =>
                {
                    // Drag limits the throw to velocity / Drag, so a speed of 300 carries a piece
                    // at most 100, while gravity adds 130 after one second.
                    piece.Offset =
                        velocity * (1 - MathF.Exp(-Drag * time)) / Drag + new Vector2(0, Gravity * time * time / 2);
                    piece.Spin = spin * time;
                }
            )
            .Eased(Ease.Linear);
}
