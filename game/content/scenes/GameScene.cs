/*
 * Assembles the game scene's node tree and wires its components to each other through their
 * fields. Build makes the saves, pool, audio and line drawer first, then the managers, with the
 * screens and cameras made while GameManager's fields are filled. An object initialiser runs
 * before the Add around it, so the components it adds are already on their nodes when their owner
 * joins. The caller's level templates give both the level count and the spawner's list, which
 * keeps the two in step.
 */
using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>The scene in which every level is played: the managers, the cameras, the sound and the screens.</summary>
internal static class GameScene
{
    private static readonly Template OneShotSource = new(() =>
    {
        var node = new Node("Sound");
        node.Add(new AusPrefabs { aus = node.Add<SoundSource>() });
        return node;
    });

    public static Node Build(IReadOnlyList<Template> levels)
    {
        var scene = new Node("Game");
        // An equipped id outside the catalogue gives null in the handler below, and nothing is
        // cut.
        var saves = scene.AddChild("Saves").Add<PlayerDataManager>();
        // A skin is mostly put on well before a level shows it, and cutting it for play takes about a frame.
        saves.SkinEquipped += id => SkinCatalogue.All.ElementAtOrDefault(id)?.Model.CutForPlayAhead();
        scene.AddChild("Pool").Add<Pooler>();
        AddAudio(scene.AddChild("Audio"));
        AddDrawer(scene.AddChild(LinesDrawer.NodeName));

        var managers = scene.AddChild("Managers");
        managers.Add(new GameManager
        {
            totalLevel = levels.Count,
            uiManager = ScreenSet.AddSwitcher(scene),
            gamePlayManager = managers.Add(new GamePlayManager { listFlag = [.. Flags.All] }),
            loadLevelManager = managers.Add<LoadLevelManager>(),
            levelSpawner = managers.Add(new LevelSpawnUtils { dataLevelSO = new() { listLevelPrefabs = levels } }),
            screenShotHander = AddCameras(scene.AddChild("Cameras")),
            dataRank = Rivals.Create(),
        });
        managers.Add<CheckInternet>();
        managers.Add(new ResumeAppOpenController
        {
            _resumeShowAoaController = managers.Add(new ShowAoaController { _placement = "resume" }),
        });
        return scene;
    }

    private static void AddAudio(Node node) => node.Add(new AudioManager
    {
        audioData = node.Add(SoundTable.Create()),
        ausPlayMusic = node.Add<SoundSource>(),
        ausPlaySoundPrefabs = OneShotSource,
    });

    private static void AddDrawer(Node node) => node.Add(new LinesDrawer
    {
        userInput = node.Add<UserInput>(),
        interactebleLayer = Layers.Road,
        unGroundLayer = Layers.OffRoad,
        carPlayerLayer = Layers.PlayerCars,
    });

    private static ScreenShotHander AddCameras(Node node)
    {
        var screen = AddCamera(node, "Main camera", target: null);
        screen.Node.Add<CameraRumble>();
        screen.Node.Add(new CameraZoom { cam = screen });

        // One instance goes both to the thumbnail camera, which draws into it, and to
        // ScreenShotHander, so a change of size here reaches the two together.
        var picture = new RenderTarget(320, 400);
        var thumbnail = AddCamera(node, "Thumbnail camera", picture);
        thumbnail.Node.Active = false;

        node.Add(new CameraRig(screen, thumbnail));
        return node.Add(new ScreenShotHander { RT = picture, RenderCamera = thumbnail.Node });
    }

    /// <summary>
    /// CameraRig moves a camera but does not turn it, so the pitch has to be set here. It keeps the
    /// main camera at least 125 and the thumbnail camera at least 90 back from the origin, both
    /// beyond Near. The background lasts only until CameraRig.Show puts in the level theme's.
    /// </summary>
    private static Camera AddCamera(Node parent, string name, RenderTarget? target) => parent
        .AddChild(new Node(name) { LocalRotation = Turn.AboutX(Dimensions.CameraPitch) })
        .Add(new Camera
        {
            Target = target,
            FieldOfView = CameraZoom.WidestView,
            Near = 60,
            Far = 320,
            Layers = LayerSet.All.Without(Layers.Showcase),
            Background = Palette.Ink,
        });
}
