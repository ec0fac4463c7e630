namespace DuckRoad.Core;

// The three nest slots, the offer of free points, and the take-back button.
public sealed partial class Game
{
    public const int SlotCount = 3;

    /// <summary>The nest points of the running battle, in the map's order.</summary>
    public readonly List<Point> point = [];

    public List<NestButton> nestButtons = [];
    public NestGame[] nestGames = [];

    /// <summary>The slot whose points are on offer.</summary>
    public NestButton? selectButton;

    private Tween backTween = null!;

    /// <summary>Selects a slot, and offers it every free point.</summary>
    public void SetPoint(NestButton _item)
    {
        if (_item.select)
        {
            return;
        }

        // Only selectButton is ever deselected, so an offer left open would hold its slot for good.
        DePointParent();
        AudioManager.Play("button_1");
        rects["pointParent"].SetActive(true);
        selectButton = _item;
        _item.pointButton.Clear();
        _item.select = true;
        _item.selectTween.PlayForward();
        foreach (var free in point.Where(candidate => !candidate.active))
        {
            var button = Stage.Resources.Templates["pointButton"].CreateAt(free.pos, rects["pointParent"]).Get<UiButton>();
            button.AddListener(() => ToPoint(_item, free));
            _item.pointButton.Add(button);
        }
    }

    public void ToPoint(NestButton _item, Point point)
    {
        point.active = true;
        _item.nestGame.point = point;
        _item.nestGame.SetNest(point.pos);
        DesPoint(_item);
    }

    /// <summary>Shows the take-back button at a world position, with <paramref name="action"/> as its only click action.</summary>
    public void PlayBackButton(Action action, Vector2 pos)
    {
        AudioManager.Play("button_1");
        rects["back"].SetActive(true);
        images["nestUI"].RaycastTarget = true;
        rects["back"].WorldPosition = pos;
        buttons["back"].SetListener(action);
        backTween.Restart();
        buttons["back"].Interactable = true;
    }

    /// <summary>Hides the take-back button.</summary>
    public void BackButton()
    {
        images["nestUI"].RaycastTarget = false;
        buttons["back"].Interactable = false;
        backTween.PlayBackwards().OnRewind(() => rects["back"].SetActive(images["nestUI"].RaycastTarget));
    }

    private void SetNest()
    {
        nestButtons = [.. Enumerable.Range(0, SlotCount).Select(NewSlot)];
        foreach (var slot in nestButtons)
        {
            slot.nestGame.parent = slot;
            slot.button.AddListener(() => SetPoint(slot));
        }
    }

    private NestButton NewSlot(int index)
    {
        var name = Numbered.Name("nest", index);
        var iconName = Numbered.Name("nestIcon", index);
        return new NestButton
        {
            panel = images[name],
            icon = images[iconName],
            text = texts[Numbered.Name("nestText", index)],
            button = buttons[name],
            nestGame = rects[iconName].Get<NestGame>(),

            // Given its start, or a slot first selected while popping in would shrink back to that size ever after.
            // Made before the pop-in, so that the pop-in wins whenever both run.
            selectTween = rects[name].ScaleTo(1.2f, 0.5f, from: rects[name].Scale.X).With(Ease.OutBack).Reusable().OnRealTime(),
            scale = Entrance.Pop(rects[name]).OnRealTime(),
        };
    }

    private void DesPoint(NestButton _item)
    {
        if (!_item.select)
        {
            return;
        }

        selectButton = null;
        rects["pointParent"].SetActive(false);
        _item.select = false;
        _item.selectTween.PlayBackwards();
        _item.pointButton.ForEach(button => button.Object.Destroy());
    }

    private void DePointParent()
    {
        if (selectButton is not null)
        {
            DesPoint(selectButton);
        }
    }

    /// <summary>A slot that holds one of the player's nests.</summary>
    public sealed class NestButton
    {
        public required UiImage panel, icon;
        public required UiText text;
        public int value;
        public bool isMul;
        public required Tween scale, selectTween;
        public required UiButton button;
        public bool select;
        public required NestGame nestGame;
        public readonly List<UiButton> pointButton = [];
    }

    /// <summary>A place on the road for a nest.</summary>
    public sealed class Point
    {
        public Vector2 pos;

        /// <summary>A nest stands here or is flying here.</summary>
        public bool active;
    }
}
