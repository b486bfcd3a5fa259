using Brindel.Engine;

namespace Brindel.Game.Tests;

public sealed class CodeWarmerTests
{
    // The warm-up runs on a thread of its own: a fault there would end the game, so it must run to its end.
    [Fact]
    public async Task WarmUpOfTheGameAndTheEngineRunsToItsEndWithoutAFault()
    {
        var warming = CodeWarmer.Start(typeof(BrindelGame).Assembly, typeof(World).Assembly);

        await warming.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.True(warming.IsCompletedSuccessfully);
    }
}
