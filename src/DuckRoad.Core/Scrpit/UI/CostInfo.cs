/*
 * Copies a hidden template row for each amount, slides the copy in, then fades it upwards and
 * destroys it. All its tweens run on real time, and each copy owns its own, so rows of a later
 * call can appear while earlier ones are still leaving.
 */
namespace DuckRoad.Core;

/// <summary>Floating rows that show what an action cost or gained.</summary>
public sealed class CostInfo : BasePanel<CostInfo>
{
    private const float RowSpacing = 150;

    public required Sprite egg, health;

    /// <param name="color">True shows a row as a gain, in green; false as a cost, in red.</param>
    public void SetCostInfo(Sprite[] sprites, string[] strings, bool[] color)
    {
        AudioManager.Play("coin");
        OnOpen();
        // The arrays run in parallel, and strings and color must be at least as long as sprites.
        for (var i = 0; i < sprites.Length; i++)
        {
            ShowRow(i, sprites[i], strings[i], color[i] ? Color.Green : Color.Red);
        }
    }

    public void ShowEggsGained(int count) => SetCostInfo([egg], [Invariant($"+{count}")], [true]);

    public void ShowEggsSpent(int count) => SetCostInfo([egg], [Invariant($"-{count}")], [false]);

    protected override void OnFirstFrame()
    {
        rects["Info"].SetActive(false);
        base.OnFirstFrame();
    }

    private static void FloatAway(SceneObject row)
    {
        foreach (var graphic in row.FindInTree<Graphic>())
        {
            graphic.FadeOut(0.8f).With(Ease.InBack).OnRealTime();
        }

        row.SlideYTo(row.Position.Y + 200, 0.8f).With(Ease.InBack).OnRealTime().OnComplete(row.Destroy);
    }

    private void ShowRow(int index, Sprite sprite, string amount, Color color)
    {
        var row = rects["Info"].Copy();
        row.SetActive(true);
        // Stacks rows downwards: index 0 keeps the template's place, index 2 sits 300 lower.
        row.Position -= new Vector2(0, RowSpacing * index);

        var icon = row.Children[0].Get<UiImage>();
        icon.Sprite = sprite;
        icon.SetNativeSize();
        var label = row.Children[1].Get<UiText>();
        label.Text = amount;
        label.Color = color;

        row.ScaleYTo(row.Scale.Y, 0.5f, from: 0).With(Ease.OutBack).OnRealTime();
        // Leaving starts only when the slide ends, so a row lives about 0.5 + 0.8 = 1.3 s.
        row.SlideInX(-100, 0.5f).With(Ease.OutBack).OnRealTime().OnComplete(() => FloatAway(row));
    }
}
