namespace HollowWard.Game;

/// <summary>
/// The game keeps some state in static fields (timers, singletons, the current level). A new run of
/// the program starts from scratch; a host that starts a second run in the same process calls this.
/// </summary>
public static class GameStatics
{
    private static readonly List<Action> s_registered = [];

    /// <summary>For state that cannot be listed here by name (the generic singletons): reset it with the rest.</summary>
    internal static void OnNewRun(Action reset)
    {
        lock (s_registered)
        {
            s_registered.Add(reset);
        }
    }

    public static void ResetForNewRun()
    {
        lock (s_registered)
        {
            s_registered.ForEach(static reset => reset());
        }
        timerManager.ResetForNewRun();
        GameManager.ResetForNewRun();
        GameInfoDataManager.ResetForNewRun();
        PanelManager.ResetForNewRun();
        gameSceneManager.ResetForNewRun();
        audioManager.ResetForNewRun();
        uiManager.ResetForNewRun();
        HomeuiManager.ResetForNewRun();
        ShowText.ResetForNewRun();
        homePanel.ResetForNewRun();
        LevelPanel.ResetForNewRun();
        WRText.ResetForNewRun();
        GameFont.ResetForNewRun();
        readItemData.ResetForNewRun();
        talkInfos.ResetForNewRun();
        seleInfos.ResetForNewRun();
        readTipData.ResetForNewRun();
        otherInfo.ResetForNewRun();
        GameTIshi.ResetForNewRun();
        readMessagePanel.ResetForNewRun();
        readSeleInfoPanel.ResetForNewRun();
        helpPanel.ResetForNewRun();
        showTipPanel.ResetForNewRun();
        showTipPanel_new.ResetForNewRun();
        click_by_one_by_g3_s12.ResetForNewRun();
        adShowPanel.ResetForNewRun();
        MoreGameManager.ResetForNewRun();
    }
}
