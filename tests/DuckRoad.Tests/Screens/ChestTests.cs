/*
 * Tests the chest screen, where a player takes three nest cards into battle. Each test opens the
 * chest through Playtest, presses the cards' own buttons and reads the results from the static
 * Chest and Game instances, so a game must be running before Cards is read.
 */
namespace DuckRoad.Tests.Screens;

public sealed class ChestTests
{
    private static List<NestChest> Cards => Chest.instance.nestUis;

    [Fact]
    public void Exactly_three_cards_must_be_taken_and_cards_and_slots_show_what_they_hold()
    {
        using var game = Playtest.AtChest(new Device().WithSave());
        game.Press(Cards[0].button);
        game.Press(Cards[5].button);
        game.Press<Chest>("claim");
        Assert.Equal("请选择3个鸭窝!", game.Toast);

        // Cards 0, 5 and 1 fill the limit, so the press on card 4 is refused and leaves its flag
        // false.
        game.Press(Cards[1].button);
        game.Press(Cards[4].button);
        Assert.Equal("已选择3个鸭窝", game.Toast);
        Assert.Equal([true, true, false, false, false, true], Cards.Select(card => card.isSelect));

        // The second press on card 1 frees its place for card 4. The slots then follow card order
        // 0, 4, 5, not press order 0, 5, 4.
        game.Press(Cards[1].button);
        game.Take([Cards[4]]);
        Assert.Equal(
            new[] { Cards[0], Cards[4], Cards[5] }.Select(card => (card.isMul, card.value)),
            Game.instance.nestButtons.Select(slot => (slot.isMul, slot.value)));
        Assert.All(Cards, card => AssertShows(card.isMul, card.value, card.image, card.text));
        Assert.All(Game.instance.nestButtons, slot => AssertShows(slot.isMul, slot.value, slot.icon, slot.text));
    }

    [Theory]
    [InlineData(0, ":1")]
    [InlineData(0.15f, ":1")]
    [InlineData(0.16f, ":2")]
    [InlineData(0.9f, ":4")]
    [InlineData(1, ":5")]
    public void A_video_draws_the_cards_anew_by_their_weights(float draw, string value)
    {
        using var game = Playtest.AtChest(new Device().WithSave());
        game.Press(Cards[0].button);
        // Fixed after the chest is open, so the refresh is what draws with this fraction.
        game.Device.Dice.FixedFraction = draw;
        game.Press<Chest>("refresh");
        game.WatchVideo();
        game.WaitForCards();
        // Card 0 was selected before the refresh, so this also proves that the new cards start
        // unselected.
        Assert.All(Cards, card => Assert.Equal((value, false, Vector2.One), (card.text.Text, card.isSelect, card.parent.Scale)));
        Assert.Equal("剩余:19次", game.TextOf<Chest>("adText"));
    }

    private static void AssertShows(bool isMul, int value, UiImage picture, UiText label) =>
        Assert.Equal(
            isMul ? ("nest-mul", "sign-multiply", $":{value}") : ("nest-dis", "sign-divide", $":{value}"),
            (picture.Sprite?.Name, label.Font.Replacement?.Picture.Name, label.Text));
}
