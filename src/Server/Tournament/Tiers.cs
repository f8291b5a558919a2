namespace Bannerkeep.Server.Tournament;

/// <summary>The ladder, from Iron to Grand Master. The wire calls a tier a "rank".</summary>
static class Tiers
{
    public const int Lowest = 0;
    public const int Highest = 7;
    public const int Count = Highest - Lowest + 1;
}
