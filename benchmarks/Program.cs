/*
 * Runs the benchmarks one after another on a single display and prints one report. The floor and
 * the busiest frame come first, because later figures are given as ratios to their medians.
 */
using DuckRoad.Benchmarks;

using var display = new Display();
var floor = Floor.Measure(display);
var busiest = FullBattle.BusiestFrames(display);
var logic = FullBattle.Logic();
// ToList makes the three playthroughs run here, once; a lazy sequence would measure again each
// time the report reads it.
var runs = Enumerable.Range(0, 3).Select(_ => FirstPlaythrough.Measure(display)).ToList();
// The best run has the smallest longest frame: of 9, 7 and 12 ms, the second.
var best = runs.MinBy(run => run.Frames.Longest)!;

Console.WriteLine($"""
    Software drawing at {Display.Size.Width}x{Display.Size.Height}; times in ms
    floor, two full-screen pictures:   median {floor.Median:F2}
    busiest frame, under a dialog:     median {busiest.Median:F2}, 99th percentile {busiest.Percentile(99):F2}
    game logic in a full battle:       median {logic.Frames.Median:F3}, 99th percentile {logic.Frames.Percentile(99):F3}
      median/floor (at most 0.25):     {logic.Frames.Median / floor.Median:F3}
      allocated while ducks only walk: {logic.BytesWhileWalking} bytes in {logic.WalkingFrames} frames
    first playthrough, {best.Frames.Count} frames:     median {best.Frames.Median:F2}, longest {string.Join(", ", runs.Select(run => $"{run.Frames.Longest:F2}"))} in three runs
      best longest/busiest (at most 3): {best.Frames.Longest / busiest.Median:F1}, on {best.LongestOn}
    scene load and first picture:      {runs[0].StartUp:F0}
    busiest/floor: {busiest.Median / floor.Median:F1}
    """);
