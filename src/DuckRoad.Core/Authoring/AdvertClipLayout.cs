/*
 * Builds the dialog for the offline clip, with a close button, a slider as progress bar, a
 * countdown tile and a small animated scene. The scene is driven by Stroll, which works out the
 * duck's place, size, facing and number from the real time since it was enabled. Nothing is
 * accumulated from frame to frame, so a slow frame cannot make the walk drift.
 */
using DuckRoad.Core.Services;

namespace DuckRoad.Core.Authoring;

/// <summary>The house clip that stands in for a rewarded video: a duck walks through a nest and grows.</summary>
internal static class AdvertClipLayout
{
    public static SceneObject Build()
    {
        // Made ahead of the dialog because the slider on the track needs this picture's image, and
        // the picture then becomes the track's child.
        var bar = Picture("progress", Theme.Plate, size: (664, 28), tint: Theme.PlayerBar);
        return DialogBox("box", "离线演示广告", (960, 1240)).With(
            CloseButton(Sheet.Cancel, (452, 580)),
            Picture("scene", "advert-scene", (0, 120)).With(
                Label("slogan", "鸭鸭大道", Theme.Gold, 130, 700, (0, 250)).Pulsing(1.08f),
                Label("tagline", "小小鸭窝,大大威力!", Theme.White, 58, 700, (0, 124)),
                Walker(),
                Picture("nest", "nest-mul", (0, -186), zoom: 1.3f).With(Label("value", ":5", Theme.Multiply, 84, 200, (0, -62)))),
            Picture("track", Theme.Plate, (-70, -340), (680, 44), Theme.Brown).With(bar.With(new UiSlider(bar.Get<UiImage>()))),
            Picture("timer", Theme.Tile, (356, -340), (116, 108)).With(Label("countdown", "5", Theme.Ink, 72, 90)),
            Label("promise", "看完即可获得奖励", Theme.Ink, 52, 800, (0, -446)),
            Label("note", "本游戏不连接任何真实广告网络", Theme.SoftInk, 36, 800, (0, -524)));
    }

    private static SceneObject Walker()
    {
        var body = Picture("walker.body", "duck-player-side", (0, 62), zoom: 1.4f)
            .Animated(self => self.Rotate(from: new(0, 0, -7), to: new(0, 0, 7), 0.25f).With(Ease.InOutQuad).Yoyo().OnRealTime());
        var number = Label("walker.number", "2", Theme.PlayerNumber, 76, 140, (0, 190));
        // Body and number are siblings, so that Stroll can mirror the body without mirroring the
        // digits.
        return Box("walker", (0, -214)).With(new Stroll(body, number.Get<UiText>())).With(body, number);
    }

    /// <summary>Walks to the right through the nest and back, growing at each pass.</summary>
    private sealed class Stroll(SceneObject body, UiText number) : Component
    {
        private const float Reach = 300, UnitsPerSecond = 240;

        private double start;

        protected override void OnEnabled()
        {
            // Each showing restarts the walk, and the immediate OnFrame puts the duck at the left
            // end instead of where it was last seen.
            start = Stage.Clock.RealTime;
            OnFrame();
        }

        protected override void OnFrame()
        {
            var walked = (float)(Stage.Clock.RealTime - start) * UnitsPerSecond;
            // A pass counts when the duck crosses the middle, where the nest is: at 300 units
            // (1.25 s) and again at 900 (3.75 s). The cap keeps it at two afterwards.
            var passes = Math.Min(2, (int)((walked + Reach) / (2 * Reach)));
            // X runs from -300 at the start to 300 after 600 units (2.5 s), and is back at -300
            // after 1200 (5 s).
            Object.Position = Object.Position with { X = Reach - Math.Abs(walked - (2 * Reach)) };
            Object.Scale = new Vector2(0.8f + (0.15f * passes));
            body.Scale = new Vector2(walked < 2 * Reach ? -1 : 1, 1);
            // Gives 2, 10 and 50 for no, one and two passes, in keeping with the nest's ":5".
            number.ShowNumber(2 * (int)Math.Pow(5, passes));
        }
    }
}
