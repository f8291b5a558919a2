namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>A hand that keeps jabbing upwards, or whichever way it is spun.</summary>
sealed class UITutorialHand : Widget, IUpdatable
{
    public const float Size = 76;

    const float Reach = 14;
    const float SecondsPerJab = 0.8f;

    /// <summary>The fingertip is not in the middle of the picture.</summary>
    const float TipOffset = 0.08f * Size;

    readonly Image picture = Kit.Glyph("hand", Size);

    public UITutorialHand() => AddChild(picture);

    public void Update() =>
        picture.Offset = new Vector2(TipOffset, Reach * MathF.Abs(MathF.Sin(Time.RealNow * MathF.PI / SecondsPerJab)));
}
