using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Everything in a level that can be finished. A kind decides when its own goal is met, asks
/// <see cref="GetCanOp"/> and then calls <see cref="onOpen"/>; the base checks the conditions, runs the
/// configured completion sequence and records what it changed in the save state.
/// </summary>
public partial class baseGuizi : Component
{
    public event Action? OverEvent;

    public string GuiziName = "";
    public string CallObjName = "";
    public string CallOverMethod = "";
    public int CallOverChange_flase_value_index;
    public bool customPath;
    public Node? CallObj;
    public bool 完成后是否隐藏自己;
    public Node? 完成后要打开的OBJ;
    public Node? 完成后要打开的OBJ2;
    public Node? 完成后要关闭的OBJ;
    public Node? 完成后要关闭的OBJ2;
    public bool playAudio;
    public string openVoice = "";
    public bool isCheck;
    public bool readSaveData;
    public string checkString1 = "";
    public string checkString2 = "";
    public string checkString3 = "";
    public string checkString4 = "";
    public string checkTrans1 = "";
    public string checkTrans2 = "";
    public string checkTrans3 = "";
    public string checkTrans4 = "";
    public string checkbool1 = "";
    public string checkbool2 = "";
    public string checkbool3 = "";
    public string checkbool4 = "";
    public string overGetItemName = "";
    public string overDesotryItemName = "";
    public bool GetItemDontDestory;
    public string guiziPath = "";
    public string Over_close_guiziPath = "";
    public string saveOpenInfoKey = "";
    public bool DefaultValue;
    public string Overed_Dont_Open_guizi = "";
    public string Overed_Open_guizi = "";
    public string Overed_Dont_Open_guizi_string = "";
    public string Overed_Open_guizi_string = "";
    public string 需要隐藏的遮挡物 = "";
    public bool over_Aoto_close;
    public float over_Aoto_time;
    public bool isCanClose;
    public int sceneInGame;
    public int LevelInGame;
    public string overChangeValue_inOtherScene = "";

    /// <summary>
    /// Whether the frame tick keeps trying to resolve a missing call target. Kinds with a frame tick of
    /// their own turn it off; they resolve the target at creation and again during completion.
    /// </summary>
    protected virtual bool RetriesCallTargetEachFrame => true;

    protected override void Awake()
    {
        GetOBJ();
        if (isCanClose)
        {
            BindTap(Node, Click);
            BindTap(Node.FindChild("bg"), Click);
        }
    }

    protected override void Update()
    {
        if (RetriesCallTargetEachFrame && CallObjName != "" && !CallObj.IsAlive())
        {
            GetOBJ();
        }
        if (!_promiseChecked)
        {
            KeepPromise();
        }
    }

    public void GetOBJ()
    {
        if (CallObjName != "")
        {
            if (customPath)
            {
                CallObj = World.Find(CallObjName);
            }
            else if (PanelManager.GetInstance().GetPanel(CallObjName) is { } panel)
            {
                CallObj = panel;
            }
            if (!CallObj.IsAlive())
            {
                World.Log.Info("没有找到需要调用的物体");
            }
        }
        if (isCheck && CallObjName == "")
        {
            World.Log.Info("请添加需要校验的物体--" + Node.Name);
        }
        setLevelInGame();
    }

    public void setLevelInGame()
    {
        if (LevelInGame == 0)
        {
            LevelInGame = GameManager.cur_level;
        }
        if (sceneInGame == 0 && CallObj.IsAlive() && CallObj.GetComponent<scenePanel_common>() is { } panel)
        {
            sceneInGame = panel.Cur_scene;
        }
    }

    /// <summary>
    /// Starts the completion sequence 0.1 seconds from now. What the tap saved and this promise are
    /// saved together when the tap runs in a batch; the promise is kept if the sequence never runs.
    /// </summary>
    public void onOpen()
    {
        PromiseScheduled();
        timerManager.GetInstance().addTimer(0.1f, open_);
    }

    private void open_(int id, object? payload)
    {
        ScheduledRan();
        if (this.IsAlive())
        {
            OtherCheck();
        }
    }

    /// <summary>Closes a pop-up view when its backdrop (its own node) is tapped.</summary>
    public void Click(Node? go)
    {
        setLevelInGame();
        if (go != Node)
        {
            return;
        }
        World.Tweens.Scale(Node, 0f, 0.3f).SetEase(Ease.InBack).OnKill(() =>
        {
            Node.SetActive(false);
            if (saveOpenInfoKey != "")
            {
                GameInfoDataManager.GetInstance().ChangeOPState(saveOpenInfoKey, false, LevelInGame);
            }
        });
        if (Node.GetComponent<Image>() is { } backdrop)
        {
            World.Tweens.Fade(backdrop, 0f, 0.25f);
        }
    }

    /// <summary>A pop-up view opened by a completion grows in from nothing over its dimmed backdrop.</summary>
    private void PopIn()
    {
        Node.LocalScale = System.Numerics.Vector3.Zero;
        if (Node.GetComponent<Image>() is { } backdrop)
        {
            backdrop.Color = backdrop.Color.WithAlpha(0f);
            World.Tweens.Fade(backdrop, 0.6f, 0.4f);
        }
        World.Tweens.Scale(Node, 1f, 0.5f).SetEase(Ease.OutBack);
    }

    /// <summary>Binds a tap on the node, when there is one, to the handler; returns the node.</summary>
    protected static Node? BindTap(Node? node, Action<Node> handler)
    {
        if (node is not null)
        {
            NewEventInterface.AddOnEvent(node, handler, "onClick");
        }
        return node;
    }

    protected static void PlaySound(string path) => audioManager.GetInstance()?.PlaySoundEffect(path);

    protected static gameSceneManager? Navigator => gameSceneManager.instance.IsAlive() ? gameSceneManager.instance : null;
}
