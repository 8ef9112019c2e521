/*
 * Decides whether an interactable may finish, from one of two sources chosen by readSaveData.
 * Saved conditions are read from the slot records in GameInfoDataManager and work without the
 * other scene being built; live conditions read flags from panels that PanelManager holds now.
 * Both combine up to four conditions with "and", but they treat an empty one differently.
 * TryNumbers also serves the completion code, which parses its slot addresses the same way.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

public partial class baseGuizi
{
    /// <summary>Whether the interactable may finish: all configured scene-panel flags are true.</summary>
    public bool GetCanOp()
    {
        if (!isCheck)
        {
            return true;
        }
        return readSaveData ? SavedConditionsHold() : LiveConditionsHold();
    }

    /// <summary>One live flag of a scene panel, by condition name ("isOver4", "eventOver2").</summary>
    public bool getbool(Node? panel, string name)
    {
        // A panel that has not been opened yet counts as a condition not met.
        if (!panel.IsAlive())
        {
            World.Current.Log.Info("未赋值！或还没有打开相应scene");
            return false;
        }
        var p = panel.GetComponent<scenePanel_common>();
        return p is not null && LiveFlag(p, name);
    }

    /// <summary>
    /// All four strings must be filled in: a single empty one makes the result false, so fewer
    /// conditions are expressed by repeating one.
    /// </summary>
    private bool SavedConditionsHold()
    {
        string[] conditions = [checkString1, checkString2, checkString3, checkString4];
        if (conditions.Any(static c => c == ""))
        {
            World.Log.Info("没有校验参数！！");
            return false;
        }
        var all = true;
        foreach (var c in conditions)
        {
            all &= SavedFlagIsSet(c);
        }
        return all;
    }

    /// <summary>"scene,slot" of the current level, or "level,scene,slot"; a text of another shape is not met.</summary>
    private static bool SavedFlagIsSet(string condition)
    {
        var parts = condition.Split(',');
        if (parts.Length < 2 || !TryNumbers(parts, out var n))
        {
            return false;
        }
        // On level 2, "5,3" becomes (2, 5, 3), while "1,5,3" names level 1 itself.
        var (level, scene, slot) = parts.Length == 2 ? (GameManager.cur_level, n[0], n[1]) : (n[0], n[1], n[2]);
        return GameInfoDataManager.GetInstance().GetDataByKey(SaveKeys.SlotDone(level, scene, slot), "int") is int v && v != 0;
    }

    /// <summary>
    /// An empty panel name is skipped, so with all four empty the result is true, unlike the saved
    /// variant.
    /// </summary>
    private bool LiveConditionsHold()
    {
        (string panel, string flag)[] conditions =
            [(checkTrans1, checkbool1), (checkTrans2, checkbool2), (checkTrans3, checkbool3), (checkTrans4, checkbool4)];
        var all = true;
        foreach (var (panel, flag) in conditions)
        {
            if (panel != "")
            {
                // The call stands on the right of &=, so it runs even after a failed condition and
                // each missing panel is logged.
                all &= getbool(PanelManager.GetInstance().GetPanel(panel), flag);
            }
        }
        return all;
    }

    /// <summary>
    /// The numbering has gaps: a name without an arm, such as "isOver7", gives false, so a new flag
    /// needs its own arm here.
    /// </summary>
    private static bool LiveFlag(scenePanel_common p, string name) => name switch
    {
        "isOver1" => p.isOver1,
        "isOver2" => p.isOver2,
        "isOver3" => p.isOver3,
        "isOver4" => p.isOver4,
        "isOver5" => p.isOver5,
        "isOver6" => p.isOver6,
        "isOver10" => p.isOver10,
        "isOver11" => p.isOver11,
        "isOver12" => p.isOver12,
        "isOver13" => p.isOver13,
        "isOver14" => p.isOver14,
        "isOver15" => p.isOver15,
        "isOver16" => p.isOver16,
        "isOver17" => p.isOver17,
        "isOver18" => p.isOver18,
        "isOver19" => p.isOver19,
        "isOver20" => p.isOver20,
        "isOver21" => p.isOver21,
        "eventOver1" => p.eventOver1,
        "eventOver2" => p.eventOver2,
        "eventOver3" => p.eventOver3,
        "eventOver4" => p.eventOver4,
        "eventOver5" => p.eventOver5,
        _ => false,
    };

    /// <summary>Parses the first three (or fewer) parts as decimal integers.</summary>
    private static bool TryNumbers(string[] parts, out int[] numbers)
    {
        // Parts after the third are ignored. On failure the array is only partly filled, "1,x,3"
        // leaving 1, 0, 0, so callers use it only when the result is true.
        numbers = new int[Math.Min(parts.Length, 3)];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return false;
            }
        }
        return true;
    }
}
