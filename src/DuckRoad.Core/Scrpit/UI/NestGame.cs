namespace DuckRoad.Core;

/// <summary>A slot's icon, which flies between the slot and the road, and the world nest that acts where it lands.</summary>
public sealed class NestGame : Component
{
    private const float FlightSeconds = 0.5f;

    public Nest nest = null!;
    public UiImage image = null!;
    public Game.NestButton parent = null!;

    /// <summary>The point that the icon was last sent to; a take-back does not clear it.</summary>
    public Game.Point? point;

    public UiButton button = null!;

    private Tween? flight;

    /// <summary>Whether the nest stands on the road or is flying there.</summary>
    public bool IsOut { get; private set; }

    public void SetNest(Vector2 pos)
    {
        AudioManager.Play("gold_card");
        IsOut = true;
        button.SetListener(() => Game.instance.PlayBackButton(BackNest, Object.WorldPosition));
        nest.isMul = parent.isMul;
        nest.value = parent.value;
        parent.button.Interactable = false;
        parent.scale.PlayBackwards();
        Object.ScaleTo(1, FlightSeconds).OnRealTime();
        FlyTo(pos, landing: () =>
        {
            Object.SetParent(Game.instance.rects["nestUI"]);
            nest.Object.WorldPosition = pos;
            nest.Object.SetActive(true);
            image.RaycastTarget = true;
        });
    }

    public void BackNest()
    {
        LeaveRoad();
        AudioManager.Play("gold_card");
        parent.scale.PlayForward().OnComplete(() => parent.button.Interactable = true);
        FlyTo(parent.button.Object.WorldPosition, landing: () => Object.SetParent(parent.panel.Object));
        Game.instance.BackButton();
    }

    /// <summary>Puts the icon home at once, for the end of a battle.</summary>
    public void ResetToSlot()
    {
        Stage.Tweens.KillAll(Object);
        LeaveRoad();
        Object.SetParent(parent.panel.Object);
        Object.Position = Vector2.Zero;
        Object.Scale = Vector2.One;
    }

    protected override void OnCreate()
    {
        nest = Stage.Resources.Templates["nest"].Create().Get<Nest>();
        image = Object.Get<UiImage>();
        button = Object.Get<UiButton>();
        LeaveRoad();
    }

    private void LeaveRoad()
    {
        IsOut = false;
        point?.active = false;
        image.RaycastTarget = false;
        nest.Object.SetActive(false);
    }

    private void FlyTo(Vector2 pos, Action landing)
    {
        // A landing that outlived the take-back would leave a live nest on a free point.
        flight?.Kill();
        Object.SetParent(Game.instance.Object);
        flight = Object.MoveTo(pos, FlightSeconds).With(Ease.OutBack).OnRealTime().OnComplete(landing);
    }
}
