/*
 * Checks that sound running past a loop's end comes back in at its start.
 */
using HollowWard.SoundGen.Dsp;
using HollowWard.SoundGen.Music;

namespace HollowWard.Tools.Tests;

public class LoopTests
{
    [Fact]
    public void RingingPastTheEndIsFoldedOntoTheStart()
    {
        double[] note = [0, 0, 0, 0, 1, 2, 3];

        // Samples 5 and 6 lie past the length of 5 and land on 0 and 1.
        Assert.Equal([2, 3, 0, 0, 1], Loop.Fold(note, 5));
    }

    [Fact]
    public void CircularProcessingCarriesTheEndsEchoIntoTheStart()
    {
        var loop = new double[1000];
        loop[900] = 1;
        var echo = new Echo(1000, 0.2, 0, 0);

        double[] result = Loop.Circular(loop, (_, x) => x + echo.Process(x));

        Assert.Equal(1, result[100], 6); // the echo of sample 900 arrives 200 samples later, past the join
        Assert.Equal(1, result[900], 6);
        // The impulse and a single echo; one carried over twice would raise the sum.
        Assert.Equal(2, result.Sum(), 6);
    }
}
