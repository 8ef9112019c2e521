/*
 * Opens the shared panels from templates, under a root node found by path, and keeps the opened
 * nodes in static fields. Launchers that allow one panel at a time test that field for a living
 * node, then reuse, replace or leave the old panel. If the root is missing, nothing opens and the
 * call ends quietly. Tips after a sleep overlay and the network warning run from timers, and the
 * waiting overlay can close itself through a coroutine.
 */
using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The one place that opens the shared panels: dialogues, choices, tips, hints, warnings, waiting.</summary>
public partial class GameManager
{
    public const string HudRoot = "Canvas_ui/Root";
    public const string ScenePanelRoot = "Canvas_scene/PanelRoot";

    public static Node? helpPanelOBJ;
    public static Node? waitingPanel;
    public static Node? talkPanelOBJ;
    public static Node? SelePanelOBJ;
    public static Node? tipPanelOBJ;
    public static Node? NoNetPanelOBJ;

    public int NetTimeId;

    /// <summary>
    /// The fields are static and would otherwise carry nodes of the last run into the next.
    /// ResetForNewRun calls this, so a new panel field belongs here too.
    /// </summary>
    private static void ResetLaunchers()
    {
        helpPanelOBJ = null;
        waitingPanel = null;
        talkPanelOBJ = null;
        SelePanelOBJ = null;
        tipPanelOBJ = null;
        NoNetPanelOBJ = null;
    }

    /// <summary>Opens the template under the node at <paramref name="parentPath"/>; nothing when that node is missing.</summary>
    private static Node? Open(string template, string parentPath)
    {
        var parent = World.Current.Find(parentPath);
        return parent is null ? null : PanelManager.GetInstance().LoadOther(template, parent);
    }

    public void showTalk(int id, Action? CB, string root)
    {
        var parent = World.Find(root);
        // Checked before the old dialogue is closed, so a wrong root leaves the open one in place.
        if (parent is null)
        {
            return;
        }
        if (talkPanelOBJ.IsAlive())
        {
            talkPanelOBJ.GetComponent<readMessagePanel>()?.close();
            talkPanelOBJ = null;
        }
        talkPanelOBJ = PanelManager.GetInstance().LoadOther("Prefabs/public/talkPanel", parent);
        talkPanelOBJ?.GetComponent<readMessagePanel>()?.showTalk(id, CB);
    }

    public void showSele(int id, Action<int>? CB)
    {
        SelePanelOBJ = Open("Prefabs/public/selePanel", ScenePanelRoot);
        SelePanelOBJ?.GetComponent<readSeleInfoPanel>()?.showTalk(id, CB);
    }

    public void showTip(int id)
    {
        if (SharedTipPanel("Prefabs/public/tipPanel") is { } panel)
        {
            // The reused panel may come from the other launcher's template; without a showTipPanel
            // component on it, this call shows nothing.
            panel.GetComponent<showTipPanel>()?.showTalk(id);
        }
    }

    public void showTip(int id, float showTime, Action? cb)
    {
        if (SharedTipPanel("Prefabs/public/tipPanel_new") is { } panel)
        {
            panel.GetComponent<showTipPanel_new>()?.showTalk(id, showTime, cb);
        }
    }

    /// <summary>Both tip launchers share one panel: whichever template is open is reused until it closes.</summary>
    private static Node? SharedTipPanel(string template)
    {
        if (!tipPanelOBJ.IsAlive())
        {
            tipPanelOBJ = Open(template, HudRoot);
        }
        return tipPanelOBJ;
    }

    /// <summary>Shows the sleep overlay now and the tip <paramref name="id"/> after <paramref name="time"/> seconds.</summary>
    public void showSelep(int id, float time)
    {
        // Without the overlay no timer is started, so the tip does not come either.
        if (Open("Prefabs/public/sleepPanel", HudRoot) is null)
        {
            return;
        }
        // The id travels as the timer's data object and is unboxed in the callback, so it must
        // stay an int.
        timerManager.GetInstance().addTimer(time, (_, data) => showTip((int)data!), id);
    }

    public void reqHelp()
    {
        if (!helpPanelOBJ.IsAlive())
        {
            helpPanelOBJ = Open("help/helpPanel", HudRoot);
        }
    }

    /// <summary>
    /// The timer's id is kept so that showNoNetPanel can ignore a call from another timer.
    /// </summary>
    private void StartNetworkWatch() => NetTimeId = timerManager.GetInstance().addTimer(2, 1, showNoNetPanel);

    /// <summary>The network watch: shows the warning while the device is offline and none is open.</summary>
    public void showNoNetPanel(int id, object? obj)
    {
        if (id == NetTimeId && !World.Device.IsNetworkReachable && !NoNetPanelOBJ.IsAlive())
        {
            NoNetPanelOBJ = Open("Prefabs/public/NoNetPanel", HudRoot);
        }
    }

    public void showWaiting(float second)
    {
        // Removes the previous overlay first, since the field can hold only one and an overwritten
        // node could no longer be closed from here.
        closeWaiting_();
        // Inside a level the overlay goes under the HUD root; elsewhere it goes under the scene
        // canvas.
        var parent = World.Find(gameSceneManager.instance.IsAlive() ? HudRoot : "Canvas_scene");
        if (parent is null)
        {
            return;
        }
        waitingPanel = PanelManager.GetInstance().LoadOther("Prefabs/public/waiting", parent);
        waitingPanel?.SetActive(true);
        // Zero means no time limit: the overlay stays until closeWaiting or closeWaiting_ is
        // called, or another showWaiting replaces it.
        if (second != 0)
        {
            StartCoroutine(CloseWaitingAfter(second));
        }
    }

    private IEnumerator CloseWaitingAfter(float second)
    {
        yield return new WaitForSeconds(second);
        closeWaiting_();
    }

    /// <summary>
    /// Closes the panel manager's waiting overlay as well as this class's own, while closeWaiting_
    /// handles only the latter. GameManager.addGold ends with this call, so a coin refresh also
    /// clears both.
    /// </summary>
    public void closeWaiting()
    {
        PanelManager.GetInstance().closeWaiting();
        closeWaiting_();
    }

    public void closeWaiting_()
    {
        // The overlay may already be gone, so only a living node is destroyed; the field is
        // cleared either way.
        if (waitingPanel.IsAlive())
        {
            waitingPanel.Destroy();
        }
        waitingPanel = null;
    }

    /// <summary>Opens the maker's web page (review button).</summary>
    public void goToPJ() => OpenMakerPage();

    /// <summary>Opens the maker's web page (more-games button).</summary>
    public void moGame() => OpenMakerPage();

    private void OpenMakerPage()
    {
        var url = World.Settings.MakerPageUrl;
        // A failed open is only logged; the player gets no message from here.
        if (!World.Device.OpenUrl(url))
        {
            World.Log.Warning("The maker's page \"" + url + "\" could not be opened.");
        }
    }
}
