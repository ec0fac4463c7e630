/*
 * Runs the choice of nests as a chain of tweens, each step started by the completion of the one
 * before. Opening draws new values, pops the shut box up, shakes it and deals the cards. A refresh
 * gathers the cards, draws again and deals again. Claiming copies the chosen cards to the slots of
 * Game, gathers the cards, closes the panel and passes on Game's OnOpen as the last action. The
 * cards are built once, on the first frame, and reused for every deal.
 */
namespace DuckRoad.Core;

/// <summary>The chest before each battle: six nest cards fly out of it, and the player takes three.</summary>
public sealed class Chest : BasePanel<Chest>
{
    private const int CardCount = 6;

    public Tween boxScale = null!, boxShake = null!, boxShakeS = null!, fade = null!, top = null!, down = null!;

    /// <summary>The holders' bobbing, last card first.</summary>
    public readonly List<Tween> cardLoop = [];

    /// <summary>The weighted table of card values.</summary>
    public required ItemProbability[] values;

    /// <summary>Three dividing cards, then three multiplying ones.</summary>
    public readonly List<NestChest> nestUis = [];

    /// <summary>
    /// Counted from the flags each time, so clearing them in GatherCards is enough to bring it back
    /// to zero.
    /// </summary>
    private int number => nestUis.Count(card => card.isSelect);

    public override void OnOpen()
    {
        fade.PlayForward();
        top.PlayForward();
        down.PlayForward();
        OpenTween();
        base.OnOpen();
    }

    public override void OnClose() => CloseTween(Game.instance.OnOpen);

    protected override void OnFirstFrame()
    {
        buttons["claim"].AddListener(OnSelect);
        buttons["refresh"].AddListener(AD);
        nestUis.AddRange(Enumerable.Range(0, CardCount).Select(NewCard));
        // Needs nestUis filled by the line above. The bobbing moves card.panel, whereas flight and
        // selection move card.parent, so the two kinds of tween do not drive the same object.
        cardLoop.AddRange(Enumerable.Reverse(nestUis).Select(card => card.panel.Object.SlideYTo(20, 2).With(Ease.InOutQuad).Yoyo().Reusable()));

        var box = rects["box"];
        boxScale = Entrance.Pop(box).OnFixedStep();
        boxShake = box.ShakeRotation(new Vector3(50), 0.5f).Reusable().OnFixedStep();
        boxShakeS = box.ShakeScale(0.5f, 0.5f).Reusable().OnFixedStep();
        fade = Entrance.Fade(Background).OnFixedStep();
        top = Entrance.FromAbove(rects["font"], 400).OnFixedStep();
        down = Entrance.FromBelow(rects["button"], 400).OnFixedStep();
        // Hidden until CardTween activates them, so no card shows before the first deal.
        nestUis.ForEach(card => card.parent.SetActive(false));
        base.OnFirstFrame();
    }

    // The nest fonts draw ":" as their sign.
    private static void ShowValue(UiText label, NestChest card)
    {
        label.Font = card.isMul ? GameMgr.instance.fontMul : GameMgr.instance.fontDis;
        label.Text = Invariant($":{card.value}");
    }

    private NestChest NewCard(int index)
    {
        var holder = Numbered.Name("nestz", index);
        var card = Stage.Resources.Templates["nestUI"].Create(rects[holder]).Get<NestChest>();
        // With six cards, indexes 0 to 2 divide and 3 to 5 multiply.
        card.isMul = index >= CardCount / 2;
        card.image.Sprite = card.isMul ? card.mul : card.dis;
        card.parent = rects[Numbered.Name("nest", index)];
        card.panel = images[holder];
        // Recorded before any tween has moved the holder; CardTween uses it as the end of the
        // flight out and the start of the flight back.
        card.pos = card.panel.Object.WorldPosition;
        card.button.AddListener(() => NestUiSelect(card));
        buttons.Add(holder, card.button);
        return card;
    }

    private void Refresh()
    {
        foreach (var card in nestUis)
        {
            card.value = Common.GetRandomItem(values);
            ShowValue(card.text, card);
        }
    }

    private void NestUiSelect(NestChest ui)
    {
        // Only a further selection is refused at the limit; a selected card can still be released.
        if (!ui.isSelect && number >= Game.SlotCount)
        {
            Info.instance.SetInfo("已选择3个鸭窝");
            return;
        }

        AudioManager.Play("button_1");
        ui.isSelect = !ui.isSelect;
        // Ends a scaling still under way, so that quick taps do not leave two tweens pulling one
        // card to different sizes.
        ui.tween?.Kill();
        ui.tween = ui.parent.ScaleTo(ui.isSelect ? 1.2f : 1, 0.2f).With(Ease.OutBack).OnFixedStep();
        if (ui.isSelect)
        {
            ui.parent.BringToFront();
        }
    }

    private void OnSelect()
    {
        if (number < Game.SlotCount)
        {
            Info.instance.SetInfo("请选择3个鸭窝!");
            return;
        }

        // Pairs follow the order of the cards, not of the taps: choosing 5, 0, 3 fills the slots
        // with 0, 3, 5. The copy must come before OnClose, which clears the flags.
        foreach (var (card, slot) in nestUis.Where(card => card.isSelect).Zip(Game.instance.nestButtons))
        {
            slot.isMul = card.isMul;
            slot.value = card.value;
            ShowValue(slot.text, card);
            slot.icon.Sprite = card.image.Sprite;
        }

        OnClose();
    }

    private void AD() => Flow.OfferVideo(RefreshTween);

    private void OpenTween()
    {
        ShowLid(open: false);
        Refresh();
        boxScale.PlayForward().OnComplete(() => ShakeBox(then: DealCards));
    }

    private void CloseTween(Action action) => GatherCards(then: () =>
    {
        AudioManager.Play("interface1");
        ShakeBox(then: () => PlayClosing(boxScale, [fade, top, down], action));
    });

    private void RefreshTween()
    {
        Task.instance.CountVideo();
        // The new values are drawn in the callback, once the cards are in the box, so the player
        // does not see them change.
        GatherCards(then: () =>
        {
            Refresh();
            ShakeBox(then: DealCards);
        });
    }

    private void ShakeBox(Action then) => boxShake.Restart().OnComplete(then);

    private void DealCards()
    {
        ShowLid(open: true);
        AudioManager.Play("interface1");
        boxShakeS.Restart();
        _ = CardTween(play: true, () => OnInteractable(true), nestUis);
        _ = Common.PlayLoop(cardLoop, 0.2f, null);
    }

    private void GatherCards(Action then)
    {
        // Stays off until the next DealCards, which turns it on again when its last card lands.
        OnInteractable(false);
        nestUis.ForEach(card => card.isSelect = false);
        _ = CardTween(play: false, ShutLid, nestUis);

        void ShutLid()
        {
            ShowLid(open: false);
            Common.BackLoop(cardLoop);
            then();
        }
    }

    private void ShowLid(bool open)
    {
        rects["box1"].SetActive(open);
        rects["box2"].SetActive(!open);
    }

    /// <summary>Flies the cards out of the box (<paramref name="play"/>) or into it; the action runs when the last arrives.</summary>
    private async Routine CardTween(bool play, Action action, List<NestChest> nestChests)
    {
        foreach (var card in nestChests)
        {
            var container = card.parent;
            var box = rects["box"].WorldPosition;
            var ease = play ? Ease.OutBack : Ease.InBack;
            container.SetActive(true);
            // Gathering starts from the present size, so a selected card shrinks from 1.2 rather
            // than jumping to 1 first.
            var size = play ? container.ScaleTo(1, 0.5f, from: 0) : container.ScaleTo(0, 0.5f);
            var move = play ? container.MoveTo(card.pos, 0.5f, from: box) : container.MoveTo(box, 0.5f, from: card.pos);
            size.With(ease).OnFixedStep();
            move.With(ease).OnFixedStep();
            // Flights last 0.5 s each and start about 0.05 s apart, so the last to start is the
            // last to land: the sixth leaves at about 0.25 s and arrives at about 0.75 s.
            if (card == nestChests[^1])
            {
                move.OnComplete(action);
            }

            AudioManager.Play("switch-character");
            await Wait.Seconds(0.05f);
        }
    }
}
