/*
 * Builds the panel for choosing nests, and the template for the cards shown in it. Build lays out
 * a ribbon, the chest's two pictures, six card places and a row of buttons under a veil that
 * carries the Chest component. Card is separate because GameScene registers it as the "nestUI"
 * template.
 */
namespace DuckRoad.Core.Authoring;

internal static class ChestLayout
{
    public static Template Card { get; } = new(() =>
    {
        var picture = Picture("card.nest", "nest-mul", (0, 38), zoom: 1.15f);
        var value = Label("card.value", ":2", Theme.Multiply, 84, 200, (0, -96));
        // The same button goes to NestChest and onto the card, so the component controls the
        // button that is pressed; it starts out not interactable.
        var button = new UiButton { Interactable = false };
        var card = new NestChest
        {
            mul = Theme.Art("nest-mul"),
            dis = Theme.Art("nest-dis"),
            image = picture.Get<UiImage>(),
            text = value.Get<UiText>(),
            button = button,
        };
        return Box("card", size: (244, 304)).With(Clear(), button, card).With(picture, value);
    });

    public static SceneObject Build() =>
        Modal(new Chest { values = StartValues.CardValues }).With(
            Ribbon("font", "ribbon", "选择3个鸭窝", OnScreen(540, 245)),
            Box("box", OnScreen(540, 1370)).With(Picture("box1", "chest-open"), Picture("box2", "chest-shut")),
            FullScreen("cards").With([.. Enumerable.Range(0, 6).Select(Container)]),
            FullScreen("button").With(
                Button("refresh", "看广告刷新", Theme.Blue, OnScreen(310, 1700), (420, 148), "icon-advert"),
                VideosLeft("adText", Theme.White, OnScreen(310, 1818)),
                Button("claim", "领取", Theme.Green, OnScreen(770, 1700), (420, 148), "icon-check")));

    /// <summary>
    /// Two rows of three: indices 0 to 2 take the "card-dis" back at y 560, the rest "card-mul" at
    /// 950. Index 4 stands at x = 230 + 310 * 1 = 540.
    /// </summary>
    private static SceneObject Container(int index) =>
        Box(Numbered.Name("nest", index), OnScreen(230 + (310 * (index % 3)), index < 3 ? 560 : 950)).With(
            Picture(Numbered.Name("nestz", index), index < 3 ? "card-dis" : "card-mul"));
}
