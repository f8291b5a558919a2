/*
 * Redeems gift codes through test clients and checks the answer codes for success, repeats, expiry
 * and too many guesses. The server's own clock is moved forward, so no test really waits.
 */
namespace Bannerkeep.Server.Tests;

public sealed class GiftCodeTests : IDisposable
{
    readonly TestServer server = new();

    [Fact]
    public async Task A_code_pays_each_player_once_however_it_is_typed()
    {
        var ann = server.Client("Ann");
        Assert.Equal(
            """[{"id":0,"quantity":7,"type":1,"item_id":0}]""",
            (await ann.Redeem(" first3 ")).Payload.GetRawText()
        );

        // The repeat is refused after a restart too, so the redemption must have been stored and
        // not just remembered.
        server.Restart();
        Assert.Equal(9, (await ann.Redeem("FIRST3")).Code);
        Assert.Equal(1, (await server.Client("Bo").Redeem("First3")).Code);
    }

    [Fact]
    public async Task A_code_expires()
    {
        Assert.Equal(1, (await server.Client("Ann").Redeem("today")).Code);
        server.PassDays(0.5);
        Assert.Equal(11, (await server.Client("Bo").Redeem("today")).Code);
    }

    [Fact]
    public async Task A_guesser_must_wait_even_with_the_right_code()
    {
        var guesser = server.Client("Mallory");
        // Ten wrong codes are each answered with 15. The eleventh try is refused with 17 although
        // its code is right, while another player can still redeem it. Ten minutes later the
        // guesser succeeds.
        for (var guess = 0; guess < 10; guess++)
            Assert.Equal(15, (await guesser.Redeem($"guess{guess}")).Code);

        Assert.Equal(17, (await guesser.Redeem("welcome")).Code);
        Assert.Equal(1, (await server.Client("Ann").Redeem("welcome")).Code);
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(1, (await guesser.Redeem("welcome")).Code);
    }

    public void Dispose() => server.Dispose();
}
