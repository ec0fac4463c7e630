namespace DuckRoad.Core;

/// <summary>The state of the game: its counters, its maps, the ducks on the field, and the save.</summary>
public sealed class GameMgr : Component
{
    public const int MaxVigor = 10;
    public const int SecondsPerVigor = 120;
    public const int MapCount = 10;

    public static GameMgr instance = null!;

    public int level;

    /// <summary>The map of the next battle.</summary>
    public int lineID;

    /// <summary>The battle's speed, 1 or 2: world units that a duck walks in a second.</summary>
    public float speed;

    public required SpriteView panel, road;
    public required SceneObject topL, topR, downL, downR, grass;
    public LevelMap currentLine = null!;
    public readonly Dictionary<int, LevelMap> lines = [];
    public required SceneObject canvas;

    /// <summary>The player's base and the enemy's.</summary>
    public Vector2 str, end;

    public Vector2 screen;
    public readonly List<Duck> ducks = [];
    public required Font fontRed, fontGreen, fontMul, fontDis;

    /// <summary>Stamina.</summary>
    public int vigor;

    public int egg;

    /// <summary>Eggs spent on upgrades since their last reset.</summary>
    public int useEgg;

    /// <summary>The chance that a dying duck drops an egg.</summary>
    public float rewardOdds;

    /// <summary>Rewarded videos left.</summary>
    public int adNumber;

    /// <summary>Seconds to the next stamina point.</summary>
    public int time;

    public required Template eggPrefab, deadPrefab;

    public void SetLevel(int value) => Game.instance.texts["levelText1"].ShowNumber(level += value);

    public void SetEgg(int value) => Game.instance.texts["eggText"].ShowNumber(egg += value);

    public void SetVigor(int value) => Game.instance.texts["vigorText"].ShowNumber(vigor = Math.Min(vigor + value, MaxVigor));

    public void SetAdTime(int value)
    {
        adNumber += value;
        var left = Invariant($"剩余:{adNumber}次");
        Finish.instance.texts["adTimes"].Text = left;
        UpLevel.instance.texts["adTimes"].Text = left;
        Chest.instance.texts["adText"].Text = left;
    }

    public void Save()
    {
        Stage.Log.Write("save");
        Common.SaveTime();
        UpLevel.instance.Save();
        Task.instance.Save();
        var prefs = Stage.Prefs;
        prefs.SetInt("vigor", vigor);
        prefs.SetInt("egg", egg);
        prefs.SetInt("useEgg", useEgg);
        prefs.SetFloat("rewardOdds", rewardOdds);
        prefs.SetInt("level", level);
        prefs.SetInt("lineID", lineID);
        prefs.SetInt("adTime", adNumber);
        prefs.SetInt("duckHp", PlayerMgr.instance.duckHp);
    }

    public void Load()
    {
        Stage.Log.Write("load");
        var elapsed = Common.LoadTime();
        var prefs = Stage.Prefs;
        vigor = prefs.GetInt("vigor");
        egg = prefs.GetInt("egg");
        useEgg = prefs.GetInt("useEgg");
        rewardOdds = prefs.GetFloat("rewardOdds");

        // Below level 1 the bases would start a battle already empty.
        level = Math.Max(1, prefs.GetInt("level"));
        lineID = prefs.GetInt("lineID");
        adNumber = prefs.GetInt("adTime");
        PlayerMgr.instance.duckHp = prefs.GetInt("duckHp");

        // A clock set back costs stamina, but a debt would lock the player out.
        SetVigor(Math.Max(elapsed / SecondsPerVigor, -vigor));
    }

    public async Routine StartPower()
    {
        while (true)
        {
            var recovering = vigor < MaxVigor;
            if (recovering && --time <= 0)
            {
                time = SecondsPerVigor;
                SetVigor(1);
                Save();
            }

            Game.instance.texts["vigorTime"].Text = recovering ? Common.ConvertSecondsToMS(time) : "满体力";
            await Wait.Seconds(1);
        }
    }

    /// <summary>Flies a copy of <paramref name="reward"/> to the target, and runs the action when it lands.</summary>
    public void RewardEffect(Template reward, SceneObject owner, SceneObject target, Action? action)
    {
        var copy = reward.CreateAt(owner.WorldPosition, Game.instance.Object);
        copy.ScaleTo(1, 0.8f, from: 0.5f).OnRealTime();
        copy.MoveTo(target.WorldPosition, 0.8f).OnRealTime().OnComplete(() =>
        {
            Game.instance.eggShake.Restart();
            action?.Invoke();
            Save();
            copy.Destroy();
        });
    }

    /// <summary>The map of <see cref="lineID"/>, or else the lowest-numbered one that can be played. The launch made sure of one.</summary>
    public LevelMap ChooseMap()
    {
        if (lines.GetValueOrDefault(lineID) is { IsUsable: true } wanted)
        {
            return wanted;
        }

        Stage.Log.Error(Invariant($"Map {lineID} is missing, or has no route or no nest point."));
        return lines.OrderBy(entry => entry.Key).Select(entry => entry.Value).First(map => map.IsUsable);
    }

    protected override void OnCreate()
    {
        instance = this;
        screen = Screen.Size;
        Stage.FrameRateCap = 60;
        Stage.Tweens.Reserve(1000);
        _ = LoadCSVData();
        SetPanel();
        if (Stage.Prefs.Has(Common.SaveTimeKey))
        {
            Load();
        }
    }

    protected override void OnFirstFrame()
    {
        SetLevel(0);
        SetEgg(0);
        SetAdTime(0);
        _ = StartPower();
    }

    protected override void OnFrame()
    {
        if (Stage.Input.BackKeyReleased)
        {
            Seting.instance.QuitButton();
        }
    }

    protected override void OnQuit() => Save();

    private void SetPanel()
    {
        panel.Size = new Vector2(screen.X / screen.Y, 1) * Screen.WorldHeight;
        var (a, b) = (panel.Size.X / 2, panel.Size.Y / 2);
        topL.WorldPosition = new(-a, b);
        topR.WorldPosition = new(a, b);
        downL.WorldPosition = new(-a, -b);
        downR.WorldPosition = new(a, -b);
        grass.WorldPosition = new(a, b);
        grass.Rotate(from: new(-5, -10, -5), to: new(5, 10, 5), 2).With(Ease.InOutQuad).Yoyo().OnFixedStep();
    }

    /// <summary>Loads the maps in order, and passes over any that is missing.</summary>
    private async Routine LoadCSVData()
    {
        for (var i = 1; i <= MapCount; i++)
        {
            if (await Wait.For(Common.LoadCSVData(LevelMap.FileOf(i))) is { } text)
            {
                lines[i] = LevelMap.Parse(text, LevelMap.RoadOf(i));
            }
        }
    }

    /// <summary>One route of a map, from the player's base to the enemy's.</summary>
    public sealed class Lines
    {
        public required List<Vector2> point;
    }
}
