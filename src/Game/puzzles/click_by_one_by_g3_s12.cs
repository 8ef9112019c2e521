using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The maze: key "1" turns left, "3" right, "2" walks on. Every tap shows a random corridor behind a
/// black fade. <see cref="Answerstr"/> opens the lock; once slot 11 of scene 6 in level 5 is done,
/// <see cref="Answerstr1"/> and <see cref="Answerstr2"/> lead on to level 6. A wrong twelfth tap
/// sets off <see cref="CALL_obj"/> and puts the player to sleep.
/// </summary>
public class click_by_one_by_g3_s12 : baseGuizi
{
    private const int FatalStep = 12;
    private const string DeathCountKey = "deadTimes";
    private const int MazeAchievement = 1;
    private const string FootstepSound = "music/footstep";

    public string Answerstr = "";
    public string Answerstr1 = "";
    public string Answerstr2 = "";
    public int index;
    public int index1;
    public int index2;
    public List<string> st = [];
    public List<string> st1 = [];
    public List<string> st2 = [];
    public bool isOver;
    public Node? imageRoot;
    public int step;
    public bool isCanCheck2;

    /// <summary>The maze last started; the compass reads its facing.</summary>
    public static click_by_one_by_g3_s12? instance;

    /// <summary>Facing, 1 .. 4.</summary>
    public int fx;
    public Node? maskObj;
    public Node? OVERCLICK;
    public Node? CALL_obj;

    protected override void Start()
    {
        var unlock = GameInfoDataManager.GetInstance().GetDataByKey(SaveKeys.SlotDone(5, 6, 11), "int");
        isCanCheck2 = unlock is int flag && flag != 0;
        instance = this;
        fx = 2;
        st = TapSequence.Split(Answerstr, World.Log, Node.Path);
        st1 = Answerstr1 == "" ? [] : TapSequence.Split(Answerstr1, World.Log, Node.Path);
        st2 = Answerstr2 == "" ? [] : TapSequence.Split(Answerstr2, World.Log, Node.Path);
        (index, index1, index2) = (0, 0, 0);
        imageRoot = Node.FindChild("root");
        ShowRandomPicture();
    }

    protected override void OnEnable()
    {
        step = 0;
        fx = 2;
        index1 = 0;
        index2 = 0;
        if (!isOver)
        {
            index = 0;
        }
    }

    /// <summary>A key, delivered by message dispatch.</summary>
    public void Click1(Node go)
    {
        if (isOver)
        {
            return;
        }
        step++;
        ShowRandomPicture();
        // A step ahead is heard as a step on the stone floor; a turn only as the tap.
        PlaySound(go.Name == "2" ? FootstepSound : PuzzleView.TapSound);
        switch (go.Name)
        {
            case "1":
                fx = StepCycles.TurnFacing(fx, towardsLower: true);
                break;
            case "2":
                break;
            case "3":
                fx = StepCycles.TurnFacing(fx, towardsLower: false);
                break;
            default:
                return;
        }
        MazeStep(go.Name);
    }

    private void MazeStep(string key)
    {
        var elsewhere = TapSequence.Advance(st1, ref index1, key) == SequenceStep.Completed
            || TapSequence.Advance(st2, ref index2, key) == SequenceStep.Completed;
        if (elsewhere && isCanCheck2)
        {
            World.Log.Info("asdasduasdyasody");
            GameManager.passLevel(6);
            index = 0;
            return;
        }
        switch (TapSequence.Advance(st, ref index, key))
        {
            case SequenceStep.Completed:
                TapSequence.Complete(this, ref isOver, ref index);
                break;
            case SequenceStep.Wrong:
                WrongStep();
                break;
        }
    }

    private void WrongStep()
    {
        if (step == FatalStep)
        {
            CALL_obj?.GetComponent<open_guizi>()?.Click(OVERCLICK);
            GameManager.GetInstance().showSelep(1, 0.5f);
            CountDeath();
        }
        if (CallObj.IsAlive() && CallObj.Find("btn_3") is { ChildCount: > 0 } slot)
        {
            slot.GetChild(0).SetActive(true);
        }
        index = 0;
    }

    /// <summary>Falling asleep in the maze for the tenth time unlocks its achievement.</summary>
    private void CountDeath()
    {
        var deaths = World.Prefs.GetInt(DeathCountKey, 0);
        World.Prefs.SetInt(DeathCountKey, deaths + 1);
        if (deaths == 9)
        {
            WRText.instance?.SetInfo(MazeAchievement);
        }
    }

    private void ShowRandomPicture()
    {
        if (imageRoot is { ChildCount: > 0 } pictures)
        {
            PuzzleView.ShowOnlyChild(pictures, World.Device.RandomRange(1, pictures.ChildCount + 1));
        }
        if (maskObj is not { } curtain)
        {
            return;
        }
        curtain.SetActive(true);
        World.Tweens.KillTarget(curtain);
        if (curtain.GetComponent<Image>() is { } black)
        {
            black.Color = Color.Black;
            World.Tweens.Fade(black, 0f, 1f).OnComplete(() => curtain.SetActive(false));
        }
    }

    internal static void ResetForNewRun() => instance = null;
}
