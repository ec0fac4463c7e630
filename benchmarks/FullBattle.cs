using DuckRoad.Desktop.Drawing;

namespace DuckRoad.Benchmarks;

internal sealed record LogicCost(Timings Frames, int WalkingFrames, long BytesWhileWalking);

/// <summary>A battle with all twenty ducks and all three nests on the field.</summary>
internal static class FullBattle
{
    private const int AllDucks = 20;

    private static List<Duck> Ducks => GameMgr.instance.ducks;

    /// <summary>Logic and drawing, under the upgrade dialog.</summary>
    public static Timings BusiestFrames(Display display)
    {
        using var game = Start();
        using var renderer = new Renderer();
        game.RunUntil(() => Ducks.Count == AllDucks);
        game.Press<Game>("upLevel");
        game.Run(1);
        void Frame()
        {
            game.Frame();
            renderer.Draw(game.Stage, display.Canvas, Display.Size);
        }

        Timings.Of(200, Frame);
        return Timings.Of(500, Frame);
    }

    public static LogicCost Logic()
    {
        using var game = Start();
        game.RunUntil(() => Ducks.Count == AllDucks);
        var (frames, walkingFrames, bytesWhileWalking) = (new Timings(), 0, 0L);
        while (!game.IsShown<Finish>())
        {
            var before = Situation.Of(game);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            frames.Start();
            game.Stage.RunFrame(Playtest.FrameLength);
            frames.Stop();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (Situation.Of(game) == before)
            {
                walkingFrames++;
                bytesWhileWalking += allocated;
            }
        }

        return new LogicCost(frames, walkingFrames, bytesWhileWalking);
    }

    // On a forked map, with the sides on different branches, nobody meets before everybody is out.
    private static Playtest Start()
    {
        var device = new Device().WithSave(("lineID", 8), ("level", 30), ("duckHp", 2));
        var game = Playtest.InBattle(device, -2, 2, 3);
        device.Dice.FixedRange = (min, limit) => Ducks.Count % 2 == 0 ? min : limit - 1;
        game.Place(0, ^1);
        game.Place(1, 0);
        game.Place(2, 1);
        return game;
    }

    /// <summary>Differs between two frames if anything but walking happened: a meeting, an arrival, a countdown's tick.</summary>
    private sealed record Situation(int DuckCount, long Strength, int LogLines, int StaminaTime, int TaskTime, int Eggs, int Objects)
    {
        public static Situation Of(Playtest game) => new(
            Ducks.Count,
            Ducks.Sum(duck => (long)duck.hp),
            game.Log.Count,
            GameMgr.instance.time,
            Task.instance.time,
            GameMgr.instance.egg,
            game.Stage.Root.Children.Count);
    }
}
