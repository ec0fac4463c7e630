/*
 * Checks which button gets a press when buttons overlap, have children, or are pressed and
 * released in different places. NewButton hangs a square button in the middle of a shared canvas
 * and lets it write its name to Events; Click presses and releases before running one frame, so
 * both reach the stage together.
 */
namespace DuckRoad.Tests.Engine;

public sealed class PressTests : EmptyStage
{
    private static readonly Vector2 Centre = Screen.Size / 2, Corner = new(10, 10);

    private readonly SceneObject canvas = Screen.NewCanvas();

    /// <summary>
    /// The canvas is loaded first, so buttons hung on it later are on the stage at once.
    /// </summary>
    public PressTests() => Stage.Load(canvas);

    [Fact]
    public void The_topmost_target_takes_a_press_even_when_it_is_invisible_or_dead()
    {
        NewButton("under");
        // What is added later lies on top.
        var over = NewButton("over");
        over.Object.Get<UiImage>().Alpha = 0;
        Click(Centre, Centre);
        // A dead button still takes the press, so this second click reaches nobody. Only when its
        // image stops being a target does "under" get the third.
        over.Interactable = false;
        Click(Centre, Centre);
        over.Object.Get<UiImage>().RaycastTarget = false;
        Click(Centre, Centre);
        Assert.Equal(["over", "under"], Events);
    }

    [Fact]
    public void A_child_passes_its_press_up_to_the_nearest_button()
    {
        var button = NewButton("parent");
        button.Object.Get<UiImage>().RaycastTarget = false;
        // The child sits 300 from the centre, outside the button's own 200 square, so a press
        // there can reach the button only through its child.
        button.Object.With(new SceneObject("child") { Position = new(300, 0), Size = new(50) }.With(new UiImage { RaycastTarget = true }));
        Click(Centre, Centre);
        Click(Centre + new Vector2(300, 0), Centre + new Vector2(300, 0));
        Assert.Equal(["parent"], Events);
    }

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_same_button()
    {
        NewButton("button");
        Click(Centre, Corner);
        Click(Corner, Centre);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_listener_that_replaces_itself_does_not_run_its_successor_in_the_same_click()
    {
        var button = NewButton("unused");
        // SetListener also removes the listener that NewButton added, so "unused" never shows up
        // in Events.
        button.SetListener(() => button.SetListener(() => Events.Add("second")));
        Click(Centre, Centre);
        Assert.Empty(Events);
        Click(Centre, Centre);
        Assert.Equal(["second"], Events);
    }

    private UiButton NewButton(string name)
    {
        var button = new UiButton();
        button.AddListener(() => Events.Add(name));
        canvas.With(new SceneObject(name) { Size = new(200) }.With(new UiImage { RaycastTarget = true }, button));
        return button;
    }

    private void Click(Vector2 down, Vector2 up)
    {
        Stage.Input.Press(down);
        Stage.Input.Release(up);
        Run();
    }
}
