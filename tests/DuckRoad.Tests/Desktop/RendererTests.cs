/*
 * Draws a running game into bitmaps in memory and judges the Renderer by the pixels. The renderer
 * field lives through a whole test, because two of the tests are about what it keeps between
 * draws: old pixels during a resize, and map sprites. Input goes through the game's stage, so a
 * press shows only after another frame and another draw.
 */
using DuckRoad.Desktop.Drawing;
using SkiaSharp;

namespace DuckRoad.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private readonly Renderer renderer = new();

    public void Dispose() => renderer.Dispose();

    [Fact]
    public void A_button_is_pressed_where_it_is_seen_in_any_window_and_darkens_while_held()
    {
        using var game = new Playtest();
        game.Run(1);
        // The three points are the same spot of the picture. At 540 × 960 it fills the window; at
        // 1000 × 480 it is half as large with 365 pixels left free at the side, so (160, 760)
        // becomes (80 + 365, 380); at 270 × 900 there are 210 above it, which gives (80, 380 +
        // 210).
        foreach (var (window, onButton) in new (SKSizeI, Vector2)[] { (new(540, 960), new(160, 760)), (new(1000, 480), new(445, 380)), (new(270, 900), new(80, 590)) })
        {
            // Lets go of the button held for the previous window, away from it so that no click
            // results, before the idle colour is read.
            game.Stage.Input.Release(Vector2.Zero);
            game.Frame();
            var idle = Pixel(game, window, onButton);
            Assert.True(idle is { Red: > 240, Green: > 180, Blue: < 100 }, $"{idle} is not the button's yellow");

            game.Stage.Input.Press(new Letterbox(window).ToPicture(onButton));
            game.Frame();
            Assert.InRange(Pixel(game, window, onButton).Red, 180, 220);
        }
    }

    [Fact]
    public void The_tutorials_veil_darkens_everything_but_its_spotlight()
    {
        using var game = Playtest.InBattle(new Device());
        var window = new SKSizeI(540, 960);
        var (besideSlot, meadow) = (new Vector2(102, 895), new Vector2(30, 700));
        // Both colours are taken before the tutorial appears, as a measure for the veil.
        var before = (Spot: Pixel(game, window, besideSlot), Elsewhere: Pixel(game, window, meadow));
        game.RunUntilShown<Guide>();
        game.Run(1);
        Assert.Equal(before.Spot, Pixel(game, window, besideSlot));
        Assert.True(Pixel(game, window, meadow).Green < before.Elsewhere.Green * 0.6);
    }

    [Fact]
    public void The_old_pixels_serve_while_a_window_is_resized_and_it_ends_sharp()
    {
        using var game = new Playtest();
        game.Run(1);
        // A fresh renderer has no old pixels to stretch, so its picture is the sharp one to
        // compare with.
        bool IsSharp(int ninths)
        {
            using var fresh = new Renderer();
            // Sides of 9 and 16 parts keep the picture's shape, so no bars come into the
            // comparison.
            var window = new SKSizeI(9 * ninths, 16 * ninths);
            return Draw(renderer, game, window).SequenceEqual(Draw(fresh, game, window));
        }

        Assert.True(IsSharp(20));
        for (var ninths = 21; ninths < 27; ninths++)
        {
            // Each new size follows a tenth of a second after the last, too soon for a sharp
            // redraw; the half second after the loop is long enough.
            game.Run(0.1);
            Assert.False(IsSharp(ninths));
        }

        game.Run(0.5);
        Assert.True(IsSharp(26));
    }

    [Fact]
    public void Only_the_map_in_use_and_the_next_are_kept()
    {
        using var game = Playtest.AtChest(new Device().WithSave(("lineID", 4)));
        IEnumerable<string> MapsKept()
        {
            // Sprites are dropped only after going unused for a while, so several draws with over
            // a second between them are needed before looking.
            for (var second = 0; second < 3; second++)
            {
                game.Run(1.1);
                Draw(renderer, game, new SKSizeI(90, 160));
            }

            // Map sprites are told from the others by a name that starts with a digit.
            return renderer.Kept.Select(sprite => sprite.Name).Where(name => char.IsDigit(name[0])).Order();
        }

        Assert.Equal(["4"], MapsKept());
        game.TakeCards();
        Assert.Equal(["4"], MapsKept());
        // The lowest draw makes map 1 the next one, so the finish screen should keep it beside map
        // 4.
        game.Device.Dice.FixedRange = (min, _) => min;
        game.RunUntilShown<Finish>();
        Assert.Equal(["1", "4"], MapsKept());
        game.Press<Finish>("continue");
        game.TakeCards();
        Assert.Equal(["1"], MapsKept());
    }

    private static SKColor[] Draw(Renderer renderer, Playtest game, SKSizeI window)
    {
        using var bitmap = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(game.Stage, canvas, window);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Pixels lie row by row, so y counts whole window widths.
    /// </summary>
    private SKColor Pixel(Playtest game, SKSizeI window, Vector2 at) => Draw(renderer, game, window)[((int)at.Y * window.Width) + (int)at.X];
}
