/*
 * Builds the upgrade dialog: two upgrade rows, then the advert button and the count of videos
 * left. Upgrade lays out one row.
 */
namespace DuckRoad.Core.Authoring;

internal static class UpLevelLayout
{
    public static SceneObject Build() =>
        Modal(new UpLevel()).With(
            ClosableDialog("科技升级", (904, 1010)).With(
                Upgrade("2", 225, "鸭仔生命", "duck-player-front"),
                Upgrade("3", -45, "金蛋概率", "egg"),
                Button("ad", "看广告重置", Theme.Blue, (0, -300), (568, 146), "icon-advert"),
                VideosLeft("adTimes", Theme.SoftInk, (0, -416))));

    /// <summary>
    /// The suffix n keeps the two rows' element names apart: "2" gives lv2, info2, add2 and
    /// costText2. The info and cost texts start empty, and the level starts as Lv:1.
    /// </summary>
    private static SceneObject Upgrade(string n, float y, string title, string art) =>
        Strip("row" + n, y, 244).With(
            IconTile("tile" + n, art, (-284, 26)),
            LeftLabel("title" + n, title, Theme.Ink, 54, 290, (-180, 58)),
            LeftLabel("lv" + n, "Lv:1", Theme.Amber, 46, 290, (-180, -8)),
            LeftLabel("info" + n, "", Theme.SoftInk, 38, 720, (-358, -84)),
            Picture("add" + n, Theme.Green, (250, 26), (240, 128)).Pressable().With(
                Picture("costIcon" + n, "egg", (-64, Lip), zoom: 0.66f),
                Label("costText" + n, "", Theme.White, 54, 130, (34, Lip))));
}
