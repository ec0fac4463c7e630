namespace DuckRoad.Driver;

// The things that a player does, each made of presses.
public sealed partial class Playtest
{
    /// <summary>Launches the game and plays up to the first frame of a battle.</summary>
    /// <inheritdoc cref="TakeCards" path="/param"/>
    public static Playtest InBattle(Device device, params int[] nests)
    {
        var game = AtChest(device);
        game.TakeCards(nests);
        return game;
    }

    public static Playtest AtChest(Device device)
    {
        var game = new Playtest(device);
        game.GoToChest();
        return game;
    }

    /// <summary>From the title until the cards can be taken.</summary>
    public void GoToChest()
    {
        SignIn();
        Press<Main>("Main");
        WaitForCards();
    }

    public void SignIn()
    {
        Press<Login>("login");
        if (Find("ChannelSheet") is not null)
        {
            Choose("guest");
        }

        RunUntilHidden<Login>();
    }

    public void WaitForCards() => RunUntil(() => LivePlaceOf(Chest.instance.buttons["claim"]) is not null);

    /// <summary>Takes three cards, and waits for the battle to start.</summary>
    /// <param name="nests">What the cards are made to show: 3 is ×3, −2 is ÷2. Dividers fill the first slots, and ×1 the rest.</param>
    public void TakeCards(params int[] nests)
    {
        WaitForCards();
        List<NestChest> taken = [];
        foreach (var nest in nests.Concat([1, 1, 1]).Take(Game.SlotCount))
        {
            taken.Add(Chest.instance.nestUis.Except(taken).First(card => card.isMul == nest > 0));
            taken[^1].value = Math.Abs(nest);
        }

        Take(taken);
    }

    public void Take(IEnumerable<NestChest> cards)
    {
        foreach (var card in cards)
        {
            Press(card.button);
        }

        Press<Chest>("claim");
        RunUntilHidden<Chest>();
    }

    /// <summary>Sends a slot's nest flying to a point.</summary>
    public void Place(int slot, Index point)
    {
        Press(Game.instance.nestButtons[slot].button);
        PressAt(Screen.ToPicture(Game.instance.point[point].pos));
        if (!Game.instance.nestGames[slot].IsOut)
        {
            throw new PlaytestException($"Slot {slot} could not be placed on point {point}.");
        }
    }

    public void TakeBack(int slot)
    {
        Press(Game.instance.nestGames[slot].button);
        Press<Game>("back");
    }

    /// <summary>Presses the tutorial's four spotlights, waiting this long before each.</summary>
    public void FollowTutorial(double pause)
    {
        RunUntilShown<Guide>();
        for (var step = 0; step < 4; step++)
        {
            Run(pause);
            Press<Guide>("button");
        }
    }

    /// <summary>Sits through the clip that is showing, and lets its outcome arrive.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Find("AdvertSheet") is not null, seconds: 0);
        RunUntil(() => Find("AdvertSheet") is null, seconds: 6);
        Frame();
    }

    public void Close<T>()
        where T : BasePanel<T>
    {
        Press<T>("close");
        RunUntilHidden<T>();
    }
}
