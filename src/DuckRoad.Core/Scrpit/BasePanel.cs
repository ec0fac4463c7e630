namespace DuckRoad.Core;

/// <summary>
/// A screen of the game. It finds its elements by the names they have in its layout, so those must be unique and
/// active when the scene loads.
/// </summary>
public abstract class BasePanel<T> : Component
    where T : BasePanel<T>
{
    public static T instance = null!;

    public readonly Dictionary<string, SceneObject> rects = [];
    public readonly Dictionary<string, UiImage> images = [];
    public readonly Dictionary<string, UiText> texts = [];
    public readonly Dictionary<string, UiButton> buttons = [];
    public readonly Dictionary<string, UiSlider> sliders = [];

    /// <summary>The panel's own image.</summary>
    protected UiImage Background => images[Object.Name];

    public virtual void OnOpen()
    {
        Object.SetActive(true);
        Object.BringToFront();
    }

    public virtual void OnClose() => Hide();

    public void OnInteractable(bool active)
    {
        foreach (var button in buttons.Values)
        {
            button.Interactable = active;
        }
    }

    protected sealed override void OnCreate()
    {
        instance = (T)this;
        foreach (var element in Object.ActiveTree())
        {
            Register(element);
        }
    }

    protected override void OnFirstFrame() => Hide();

    /// <summary>Plays the panel's tweens forward. The buttons come alive when the lead tween completes.</summary>
    protected void PlayOpening(Tween lead, params List<Tween> others)
    {
        others.ForEach(tween => tween.PlayForward());
        lead.PlayForward().OnComplete(() => OnInteractable(true));
    }

    /// <summary>Switches the buttons off and plays the tweens backwards. The panel hides when the lead tween is rewound.</summary>
    protected void PlayClosing(Tween lead, List<Tween> others, Action? then = null)
    {
        OnInteractable(false);
        Common.Back([.. others, lead], () =>
        {
            Hide();
            then?.Invoke();
        });
    }

    protected static void FreezeTime() => Stage.Clock.TimeScale = 0;

    protected static void ResumeTime() => Stage.Clock.TimeScale = 1;

    private void Hide() => Object.SetActive(false);

    private void Register(SceneObject element)
    {
        rects.Add(element.Name, element);
        if (element.Find<UiImage>() is { } image)
        {
            images.Add(element.Name, image);
        }
        else if (element.Find<UiText>() is { } text)
        {
            texts.Add(element.Name, text);
        }

        if (element.Find<UiButton>() is { } button)
        {
            buttons.Add(element.Name, button);
            button.Interactable = false;
        }
        else if (element.Find<UiSlider>() is { } slider)
        {
            sliders.Add(element.Name, slider);
        }
    }
}
