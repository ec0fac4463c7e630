/*
 * Builds the battle panel: both health bars, the upgrade button, the counters, the right-hand
 * column, the nest slots and the button for taking a nest back. Child order matters, since later
 * children lie in front and full-screen backdrops catch the presses meant for what is behind them.
 * Decorations with a ScaledLike component copy the player bar's scale each frame, so they appear
 * and vanish with it. Names are built from a prefix and a side or index, and must stay unique
 * within the panel.
 */
namespace DuckRoad.Core.Authoring;

internal static class GameLayout
{
    private static readonly Pair SlotSize = (196, 196);
    private static readonly Color CounterPlate = Theme.Brown with { A = 190 };

    public static Template PointButton { get; } = new(() =>
        Box("pointButton", size: (150, 150)).With(Clear(), new UiButton()).With(Picture("marker", "point-marker", zoom: 0.9f).Pulsing(1.1f)));

    public static SceneObject Build()
    {
        // Built before the list because the badge and the slot beds follow this very object; a
        // second Bar("p") would leave them following something that is not on screen.
        var playerBar = Bar("p", Theme.PlayerBar);
        var slots = Enumerable.Range(0, Game.SlotCount).ToArray();
        // The beds come before the "pointParent" backdrop and the slots after it, so slots can
        // still be pressed while it is shown. The "nestUI" backdrop follows the slots and covers
        // them, and the "back" button comes last to stay in front of both.
        return FullScreen("Game").With(new Game()).With(
        [
            playerBar,
            Bar("e", Theme.EnemyBar),
            Box("upLevel", size: (260, 300)).With(Clear(), new UiButton()).With(
                Picture("upLevel.badge", "upgrade-badge", (108, 18)).With(new ScaledLike(playerBar))),
            Counters(),
            Column(),
            .. slots.Select(i => SlotBed(i).With(new ScaledLike(playerBar))),
            Backdrop("pointParent"),
            .. slots.Select(Slot),
            Backdrop("nestUI"),
            FullScreen("flyText"),
            Box("back").With(new UiButton()).With(TakeBackPicture()),
        ]);
    }

    /// <summary>
    /// The fill art is used twice, untinted below and in the side's colour above, so where the
    /// upper one is shortened the lower one shows. For side "p" the parts are "pHpbar", "pFill",
    /// "pFill1" and "pText".
    /// </summary>
    private static SceneObject Bar(string side, Color colour) =>
        Picture(side + "Hpbar", "bar-frame").With(
            Picture(side + "Fill", "bar-fill"),
            Picture(side + "Fill1", Theme.Art("bar-fill"), tint: colour),
            Label(side + "Text", "10", Theme.White, 40, 210));

    private static SceneObject Counters() => FullScreen("counters").With(
        Picture("egg.plate", Theme.Plate, OnScreen(205, 90), (240, 72), CounterPlate),
        Picture("egg", "egg", OnScreen(88, 86)),
        Label("eggText", "10", Theme.White, 52, 176, OnScreen(222, 90)),
        Picture("level", Theme.Yellow, OnScreen(540, 94), (304, 122)).With(
            Label("level.before", "第", Theme.White, 52, 66, (-92, Lip)),
            Label("levelText1", "1", Theme.White, 72, 120, (0, Lip)),
            Label("level.after", "关", Theme.White, 52, 66, (92, Lip))),
        Picture("vigor.plate", Theme.Plate, OnScreen(905, 90), (240, 72), CounterPlate),
        Picture("vigor", "stamina", OnScreen(786, 90)),
        Label("vigorText", Invariant($"{GameMgr.MaxVigor}"), Theme.White, 52, 160, OnScreen(918, 90)),
        Label("vigorTime", "满体力", Theme.White, 36, 160, OnScreen(918, 154)));

    /// <summary>
    /// Places are 150 apart and buttons 138 high, which leaves a gap of 12; a fourth button would
    /// go at 740.
    /// </summary>
    private static SceneObject Column() => FullScreen("right").With(
        ColumnButton("seting", Theme.Blue, 290, "icon-settings", "seting.label", "设置"),
        ColumnButton("task", Theme.Yellow, 440, "icon-tasks", "task.label", "任务").With(Picture("red", "red-dot", (54, 56))),
        ColumnButton("addSpeed", Theme.Green, 590, "icon-speed", "addText", "x1"));

    /// <summary>
    /// The label's name is passed in because it does not always follow the button's: "addSpeed" has
    /// a label called "addText".
    /// </summary>
    private static SceneObject ColumnButton(string name, Sprite colour, float y, string icon, string labelName, string label) =>
        Picture(name, colour, OnScreen(990, y), (138, 138)).Pressable().With(
            Picture(name + ".icon", icon, (0, 22), zoom: 0.74f),
            Label(labelName, label, Theme.White, 38, 110, (0, -32)));

    /// <summary>
    /// Without the clear image the button would have no surface to press, as the box itself draws
    /// nothing.
    /// </summary>
    private static SceneObject Backdrop(string name) => FullScreen(name).With(Clear(), new UiButton { IsBackdrop = true });

    /// <summary>
    /// Shared by a slot and its bed so that they stay aligned. Index 2 is at x = 320 + 220 * 2 =
    /// 760, and slots 196 wide leave a gap of 24.
    /// </summary>
    private static Pair SlotPlace(int index) => OnScreen(320 + (220 * index), 1790);

    /// <summary>
    /// Slightly smaller than a slot, 190 against 196, so a slot at full size covers its bed, and
    /// the faint bed marks the place when the slot is not drawn.
    /// </summary>
    private static SceneObject SlotBed(int index) =>
        Picture(Numbered.Name("slotBed", index), Theme.Plate, SlotPlace(index), (190, 190), Theme.Brown with { A = 64 });

    /// <summary>
    /// Tile and icon are separate buttons, one inside the other. NestGame sits on the icon, and the
    /// value's label is the icon's child, so it moves along with it.
    /// </summary>
    private static SceneObject Slot(int index) =>
        Picture(Numbered.Name("nest", index), Theme.Tile, SlotPlace(index), SlotSize, Theme.Cream).Pressable().With(
            Picture(Numbered.Name("nestIcon", index), "nest-mul").Pressable().With(new NestGame()).With(
                Label(Numbered.Name("nestText", index), ":2", Theme.Multiply, 66, 160, (0, -48))));

    // Half a world unit above the nest, which is where the tutorial points.
    private static SceneObject TakeBackPicture()
    {
        var picture = Picture("back.picture", "take-back", (0, Screen.CanvasUnitsPerWorldUnit / 2));
        // The button is on the "back" box, which has neither size nor image, so this picture has
        // to catch the presses. Pressable would add a second button.
        picture.Get<UiImage>().RaycastTarget = true;
        return picture;
    }

    /// <summary>Lets a decoration come and go with the battle's widgets.</summary>
    private sealed class ScaledLike(SceneObject leader) : Component
    {
        /// <summary>
        /// Copies scale alone, never position, so a leader scaled to zero hides its followers where
        /// they stand.
        /// </summary>
        protected override void OnFrame() => Object.Scale = leader.Scale;
    }
}
