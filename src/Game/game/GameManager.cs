using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The state of play: the level being played, the finished-game mark, passed levels and coins. Its
/// static fields hold for one run; what must survive a restart is in the preference store.
/// </summary>
public partial class GameManager : Component
{
    /// <summary>cur_level while the player is on the way back to the home menu: no level is running.</summary>
    public const int HomeLevel = 122;

    public static string GameID = "616";
    public static int cur_level = 1;
    public static int Max_level = 8;
    public static float sceneAnimTime = 0.6f;
    public static GameManager? instance;
    public static bool isDbug;
    public static ADManager? adManager;

    /// <summary>Base address of the promotion file server.</summary>
    public static string MoreGameURL => World.Current.Settings.MoreGameUrl;

    private static PreferenceStore Prefs => World.Current.Prefs;

    public static GameManager GetInstance()
    {
        if (!instance.IsAlive())
        {
            instance = new Node(nameof(GameManager)).AddComponent<GameManager>();
        }
        return instance;
    }

    protected override void Start()
    {
        World.MarkPersistent(Node);
        TextSizeSetting.Apply(World);
        adManager = GetInstance<ADManager>.Instance;
        StartNetworkWatch();
        Node.AddComponent<SaveProblemNotice>();
    }

    // Level flow

    public int GetCurLevel() => Prefs.GetInt("curLevel", 1);

    public void SetCurLevel(int level) => Prefs.SetInt("curLevel", level);

    public int GetIsPassOver() => Prefs.GetInt("IsPassOver", 0);

    public void SetIsPassOver() => Prefs.SetInt("IsPassOver", 1);

    /// <summary>
    /// Starts a level through the loading screen; numbers outside 1..Max_level end at the home menu.
    /// A level that has not been made is kept as the one to resume but not entered: the player is told
    /// the story goes on later.
    /// </summary>
    public void loadLevel(int level)
    {
        if (level > Max_level)
        {
            SetIsPassOver();
        }
        if (LevelContent.IsMissing(level))
        {
            SetCurLevel(level);
            LevelContent.ShowToBeContinued();
            return;
        }
        cur_level = level;
        SetCurLevel(cur_level);
        World.Scenes.LoadSceneAsync("loading");
    }

    public static void passLevel(int level) => GetInstance().loadLevel(level);

    public static bool GetPassLevel(int level) => Prefs.GetInt(SaveKeys.Passed(level), 0) == 1;

    public static void SetPassLevel(int level) => Prefs.SetInt(SaveKeys.Passed(level), 1);

    public static int GetLevel1Step() => Prefs.GetInt("Level1Step", 1);

    public static void SetLevel1Step(int step) => Prefs.SetInt("Level1Step", step);

    public static bool GetPJState() => Prefs.GetInt("hasPJ", 1) == 1;

    public static void SetPJState() => Prefs.SetInt("hasPJ", 1);

    // Coins

    public int getGoldCount() => Prefs.GetInt("goldCount", 3);

    public void setGoldCount(int addCount)
    {
        Prefs.SetInt("goldCount", Prefs.GetInt("goldCount", 3) + addCount);
        addGold(0);
        if (homePanel.instance.IsAlive())
        {
            homePanel.instance.upDataGold();
        }
    }

    /// <summary>Refreshes the in-level coin label (the argument is not used) and closes the waiting overlays.</summary>
    public void addGold(int gold)
    {
        if (cur_level != 0 && gameSceneManager.instance.IsAlive()
            && World.Find("Canvas_ui/Root/uiPanel/mask/root/Button_Gold/Text")?.GetComponent<Text>() is { } label)
        {
            label.Content = "X" + getGoldCount();
        }
        closeWaiting();
    }

    internal static void ResetForNewRun()
    {
        GameID = "616";
        cur_level = 1;
        Max_level = 8;
        sceneAnimTime = 0.6f;
        instance = null;
        isDbug = false;
        adManager = null;
        ResetLaunchers();
    }
}
