using Bannerkeep.Server.Tournament;

namespace Bannerkeep.Desktop.Tests.Online;

public sealed class LookTests
{
    /// <summary>The server knows the looks by number alone, and refuses a score beside a hero of any other.</summary>
    [Fact]
    public void The_server_takes_a_score_beside_every_look_that_the_game_has()
    {
        var refused = Enum.GetValues<UnitNameType>()
            .Where(look => look != UnitNameType.None && !new Unit((int)look, 1, 0).IsPlausible())
            .Select(look => $"{look} ({(int)look})")
            .ToList();

        Assert.True(
            refused.Count == 0,
            $"The server refuses {string.Join(", ", refused)}: add them to IsLook in src/Server/Tournament/Unit.cs"
        );
    }
}
