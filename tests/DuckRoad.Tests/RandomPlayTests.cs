/*
 * Lets a RandomPlayer play a number of battles, six unless the environment says otherwise, from
 * each of four seeds. The test asserts nothing itself, so a broken rule has to surface as an
 * exception out of Play. The referee's counts are written out only after a run that got through.
 */
using Xunit.Abstractions;

namespace DuckRoad.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>For a long run, set DUCK_ROAD_BATTLES to the number of battles for each seed.</summary>
    private static int Battles => int.TryParse(Environment.GetEnvironmentVariable("DUCK_ROAD_BATTLES"), out var count) ? count : 6;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_way_of_playing_breaks_the_rules(int seed)
    {
        var player = new RandomPlayer(seed);
        player.Play(Battles);
        var referee = player.Referee;
        output.WriteLine(
            $"{referee.Battles} battles, {player.Launches} launches, {referee.Frames} frames; at most {referee.PeakTweens} tweens and {referee.PeakObjects} objects");
    }
}
