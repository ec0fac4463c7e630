using DuckRoad.Core.Services;

namespace DuckRoad.Core.Authoring;

/// <param name="Console">Shows the debug log on the screen.</param>
/// <param name="PrintPoints">Logs the bases and the field's corners as map points.</param>
/// <param name="Services">Used in place of the offline stand-ins.</param>
public sealed record SceneOptions(bool Console = false, bool PrintPoints = false, OutsideServices? Services = null);

/// <summary>The one place that starts the game: it builds the authored scene and puts it on a stage.</summary>
public static class GameScene
{
    /// <exception cref="SetupException">An asset is missing or damaged.</exception>
    public static Stage Start(Platform platform, SceneOptions options)
    {
        var stage = new Stage(platform);
        var settings = platform.Assets.Data<ServiceSettings>("settings");
        stage.Overlay.Font = Theme.White;
        stage.Resources.Templates["numberText"] = FieldTemplates.NumberText;
        stage.Resources.Templates["nest"] = FieldTemplates.Nest;
        stage.Resources.Templates["pointButton"] = GameLayout.PointButton;
        stage.Resources.Templates["nestUI"] = ChestLayout.Card;
        RequiredAssets.Check(stage.Resources);

        var music = new SoundSource { Clip = platform.Assets.Clip("Music/theme"), Loop = true, PlaysOnCreate = true };
        var (sheets, standIns) = SheetLayouts.Build(music);
        var services = options.Services ?? standIns;

        // Back to front. A panel that opens rises only within its own layer.
        var canvas = Screen.NewCanvas().With(
            Panels(),
            FullScreen("Costs").With(MessageLayouts.CostInfo()),
            FullScreen("Question").With(MessageLayouts.Tip()),
            sheets,
            FullScreen("Toast").With(MessageLayouts.Info()));
        var field = new FieldLayout();

        // Creation and first frames run in this order. GameMgr restores the save into the player's side and the
        // battle panel, so it follows both.
        stage.Load([
            .. options.Console ? [Holding(new ConsoleToScreen())] : Array.Empty<SceneObject>(),
            Holding(new AudioManager { music = music }).With(SoundTemplate.Build(), Holding(music)),
            .. field.Objects,
            canvas,
            Holding(StartValues.NewGame(field, canvas)),
            Holding(new SaveWatch()),
            .. Bridges(services, settings).Select(Holding),
            .. options.PrintPoints ? [Holding(new test { transforms = field.Landmarks })] : Array.Empty<SceneObject>(),
        ]);
        return stage;
    }

    private static Template SoundTemplate => new(() => Holding(new SoundSource()));

    // The battle panel comes first: it hides the task mark, which the task panel's restore may then show.
    private static SceneObject Panels() => FullScreen("Panels").With(
        GameLayout.Build(),
        MainLayout.Build(),
        ChestLayout.Build(),
        FinishLayout.Build(),
        GuideLayout.Build(),
        UpLevelLayout.Build(),
        TaskLayout.Build(),
        SetingLayout.Build(),
        LoginLayout.Build());

    private static Component[] Bridges(OutsideServices services, ServiceSettings settings) =>
    [
        new AdvertSDK(services.Adverts)
        {
            app_id = settings.AppId,
            app_key = settings.AppKey,
            ADList = settings.Placements,
            mPlacementId = settings.PlacementId,
        },
        new LoginVarnok(services.Channel, settings.ChannelGameId),
        new WiskMgr(services.Platform, services.PlayTime) { clientID = settings.ClientId, testMode = settings.TestMode },
    ];

    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).With(component);
}
