namespace DuckRoad.Core.Authoring;

/// <summary>The question, the toast and the cost rows. Only the question catches presses.</summary>
internal static class MessageLayouts
{
    // Below the dialogs and the chest's cards, and above the chest's buttons.
    private static Template CostRow { get; } = new(() =>
        Picture("Info", Theme.Tile, OnScreen(540, 1552), (340, 132), Theme.Cream).With(
            Picture("icon", "egg", (-96, 0)),
            Label("amount", "", Theme.TintedInk, 88, 190, (50, 0))));

    public static SceneObject Tip() =>
        Modal(new Tip()).With(
            DialogBox("panel", "提示", (860, 600)).With(
                Label("text", "", Theme.Ink, 64, 720, (0, 60)),
                Button("cancel", "取消", Theme.Blue, (-190, -150), (330, 136), "icon-close"),
                Button("confirm", "确认", Theme.Green, (190, -150), (330, 136), "icon-check")));

    public static SceneObject Info() =>
        Picture("Info", Theme.Tile, size: (900, 132)).With(new Info()).With(Label("infoText", "", Theme.Ink, 56, 820));

    public static SceneObject CostInfo() =>
        FullScreen("CostInfo").With(new CostInfo { egg = Theme.Art("egg"), health = Theme.Art("stamina") }).With(CostRow.Build());
}
