namespace Bannerkeep.Game.Art;

/// <summary>The colours that the two sides wear.</summary>
public static class TeamColors
{
    public static readonly Color Player = Color.Hex(0x2F80F5);
    public static readonly Color Enemy = Color.Hex(0xEE3F3A);
}
