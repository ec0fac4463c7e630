/*
 * Shows a question and passes the pressed button's name to the latest callback given to Ask.
 * OnCreate wires the buttons to Answer, which code may also call directly.
 */
namespace DuckRoad.Core.Services;

/// <summary>A stand-in's question. The answer is the name of the button pressed; the back key answers <see cref="Cancel"/>.</summary>
public sealed class Sheet : Component
{
    public const string Cancel = "cancel";

    private Action<string>? answered;

    public SheetLayer Layer => Object.Parent!.Get<SheetLayer>();

    public T Element<T>(string name)
        where T : Component =>
        Object.FindInTree<T>().First(element => element.Object.Name == name);

    public void Ask(Action<string> onAnswer)
    {
        answered = onAnswer;
        Object.SetActive(true);
        Object.BringToFront();
        Layer.Refresh();
    }

    public void Answer(string choice)
    {
        // Hidden before the callback runs, so the callback can open this sheet again without it
        // being closed afterwards.
        Object.SetActive(false);
        _ = Layer.HoldInput();
        answered?.Invoke(choice);
    }

    protected override void OnCreate()
    {
        foreach (var button in Object.FindInTree<UiButton>())
        {
            button.AddListener(() => Answer(button.Object.Name));
        }
    }
}
