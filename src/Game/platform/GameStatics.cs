namespace HollowWard.Game;

/// <summary>
/// The game keeps some state in static fields (timers, singletons, the current level). A new run of
/// the program starts from scratch; a host that starts a second run in the same process calls this.
/// </summary>
public static class GameStatics
{
    public static void ResetForNewRun()
    {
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
        WRText.ResetForNewRun();
        GameFont.ResetForNewRun();
        readItemData.ResetForNewRun();
        talkInfos.ResetForNewRun();
        seleInfos.ResetForNewRun();
        readTipData.ResetForNewRun();
        otherInfo.ResetForNewRun();
        GameTIshi.ResetForNewRun();
        click_by_one_by_g3_s12.ResetForNewRun();
    }
}
