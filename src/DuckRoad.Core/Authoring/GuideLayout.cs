namespace DuckRoad.Core.Authoring;

internal static class GuideLayout
{
    public static SceneObject Build()
    {
        var hole = Box("mask.hole", size: (356, 356));
        return FullScreen("Guide").With(new Guide()).With(
            Veil("masked", hole).With(
                Picture("mask", "spotlight").With(hole),
                Picture("caption", Theme.Tile, OnScreen(540, 760), (900, 190), Theme.Cream).With(
                    Picture("caption.duck", "duck-player-front", (-340, 4), zoom: 1.15f),
                    LeftLabel("text", "", Theme.Ink, 68, 660, (-245, 0)))),
            Box("button", size: (290, 290)).With(Clear(), new UiButton()),
            Box("finger").With(Hand()));
    }

    // Upside down, to point from above: the slots are at the very bottom of the screen. The offset brings the
    // fingertip, not the hand's middle, to the target.
    private static SceneObject Hand()
    {
        var hand = Box("finger.hand", (62, 112)).With(Picture("finger1", "finger", (26, -56)));
        hand.Scale = new Vector2(1, -1);
        return hand;
    }
}
