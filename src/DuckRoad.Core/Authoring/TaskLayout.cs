/*
 * Builds the task panel: a closable dialog with an empty container for rows and a line for the
 * time. Row is the template of one task, handed to Task as its prefab. Stacked spaces the
 * container's children, so the template's own y of 0 does not matter.
 */
namespace DuckRoad.Core.Authoring;

internal static class TaskLayout
{
    private const float RowHeight = 196, RowGap = 24;

    public static Template Row { get; } = new(() =>
        Strip("row", 0, RowHeight).With(
            Picture("tile", Theme.Tile, (-292, 0), (148, 168)).With(
                Picture("tile.art", "egg", (0, 24), zoom: 0.9f),
                Label("iconText", "", Theme.Ink, 44, 120, (0, -48))),
            LeftLabel("title", "", Theme.Ink, 46, 328, (-194, 0)),
            Picture("Button", Theme.Grey, (264, 0), (210, 120)).Pressable().With(Label("buttonText", "领取", Theme.White, 50, 170, (0, Lip)))));

    // The task panel finds the rows' container as the third child of its first child.
    public static SceneObject Build() =>
        Modal(new Task { claimSpr = Theme.Grey, canClaimSpr = Theme.Green, claimedSpr = Theme.Art("claimed"), taskPrefab = Row }).With(
            ClosableDialog("任务", (904, 960)).With(
                Box("rows", (0, 236)).With(new Stacked()),
                Picture("time.icon", "icon-clock", (-208, -378), zoom: 0.62f),
                LeftLabel("time", "", Theme.SoftInk, 44, 460, (-166, -378))));

    /// <summary>Hangs its children one under the other.</summary>
    private sealed class Stacked : Component
    {
        /// <summary>
        /// Rows are placed only when the container is enabled; one added afterwards is not moved
        /// until the next enabling.
        /// </summary>
        protected override void OnEnabled()
        {
            foreach (var (index, row) in Object.Children.Index())
            {
                // The step is 196 + 24 = 220, so the first three rows lie at 0, −220 and −440.
                row.Position = new Vector2(0, -index * (RowHeight + RowGap));
            }
        }
    }
}
